/*
 * Shows the chosen option's caption in a field and builds the menu of options for the base
 * dropdown. Each option's button passes its index to Choose, and LayOut redraws the field from
 * Value and IsOpen.
 */
namespace Tavrolin.Client.Kit;

/// <summary>The kit's dropdown: a field with an arrow, and a menu that scrolls when it is long.</summary>
internal sealed class Picker : Dropdown
{
    private const float OptionHeight = 76;
    private const float MostOptionsInView = 5.5f;

    private readonly Label _caption = Ui.Body().Aligned(Anchor.Left).Fill(Theme.Gap + 4, 0, 88, 0);
    private readonly Image _arrow = Ui.Icon(Icons.Down, 52).Tinted(Theme.Gold).CentredOn(Anchor.Right, -48);

    public Picker() => this.With(_caption, _arrow).Socketed(() => IsOpen);

    public override void LayOut()
    {
        (_caption.Text, _caption.Color) = (Caption, Value < 0 ? Theme.Faint : Theme.White);
        _arrow.Rotation = IsOpen ? 180 : 0;
        base.LayOut();
    }

    protected override Node CreateMenu()
    {
        var list = Ui.Scroll(new Column().StretchingChildren().With(Options.Select(Option)));
        // Above five options the height stops at 5.5 rows, so a half-cut row hints at more: 8
        // options give 5.5 * 76 = 418.
        var height = Math.Min(Options.Count, MostOptionsInView) * OptionHeight;
        var board = new Box(Theme.Boxes.Menu) { IsHitTarget = true }.Fill(0, 8, 0, 8);
        var barRoom = Options.Count > MostOptionsInView ? 32 : 12;
        // The extra 40 is the board's inset of 8 plus the list's of 12, at both top and bottom.
        return new Node("Menu").Sized(Width, height + 40).With(board.With(list.Fill(12, 12, barRoom, 12)));
    }

    private Button Option(string text, int index)
    {
        var light = new Box(Theme.Hairline, Theme.SmallRadius).Fill().Hidden();
        var label = Ui.Body(text).Aligned(Anchor.Left).Fill(16, 0, 16, 0);
        var option = new Button().Tall(OptionHeight).With(light, label);
        option.Clicked += () => Choose(index);
        // Evaluated every frame, so the gold follows Value while the menu exists.
        return option.With(new EveryFrame(() =>
            (light.Active, label.Color) = (option.State != ControlState.Normal, index == Value ? Theme.Gold : Theme.White)));
    }
}
