using Tavrolin.Client.Economy.Posters;

namespace Tavrolin.Client.Lobby.Carousel;

/// <summary>
/// Poster pages that a scene's own controls add and remove, each in a colour of its own until its picture comes.
/// </summary>
public sealed class CarouselDynamicContentMediator : PosterPagesMediator
{
    public TextField? removeInput;

    protected override SKColor PlaceholderColor => new(Shade(), Shade(), Shade());

    public void AddToBack(PosterModel poster) => Add(SnapView.NumberOfPanels, poster);

    public void AddAtIndex(int index, PosterModel poster) => Add(index, poster);

    public void RemoveFromFront() => RemovePoster(0);

    public void RemoveFromBack() => RemovePoster(SnapView.NumberOfPanels - 1);

    public void RemoveAtIndex()
    {
        if (int.TryParse(removeInput?.Text, out var index)) RemovePoster(index);
    }

    private byte Shade() => (byte)Stage.Random.Next(byte.MaxValue);
}

public sealed record CarouselDataChangeEvent(int panelNo) : IEvent;
