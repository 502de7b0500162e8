/*
 * Checks the windowing rules that can be tested without opening a window: mouse mapping, frame
 * pacing, key meanings and web links. Each test feeds plain values to one class and compares the
 * result, and only the pacing test keeps state, in a fake clock that it advances itself.
 */
using Microsoft.Extensions.Time.Testing;
using SDL;
using Tavrolin.Desktop.Windowing;

namespace Tavrolin.Tests.Desktop;

public class WindowingTests
{
    /// <summary>
    /// The canvas is 2048 by 1152 with y counted upwards. In the second row the picture is 576
    /// high, so the bars are (776 - 576) / 2 = 100 and the mouse at y 100 is at the top, 1152.
    /// </summary>
    [Theory]
    [InlineData(1024, 576, 1, 0, 0, 0, 1152)]
    [InlineData(1024, 776, 1, 256, 100, 512, 1152)]
    [InlineData(1224, 576, 2, 1124, 576, 2048, 0)]
    [InlineData(1024, 576, 1.25, 768, 432, 1536, 288)]
    public void TheMouseLandsOnTheSameSpotAtAnyShapeAndDensity(
        int width, int height, double density, float mouseX, float mouseY, float x, float y)
    {
        var viewport = new Viewport(new((int)(width * density), (int)(height * density)), new(width, height));

        Assert.Equal(new(x, y), viewport.ToCanvas(mouseX, mouseY));
    }

    [Theory]
    [InlineData(25)]
    [InlineData(60)]
    [InlineData(144)]
    public void TheGameStepsSixtyTimesASecondWhateverTheDisplayAndDoesNotRaceAfterAStall(int refreshRate)
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        var steps = 0;
        for (var refresh = 0; refresh < 10 * refreshRate; refresh++)
        {
            clock.Advance(TimeSpan.FromSeconds(1.0 / refreshRate));
            steps += pacer.TakeDueSteps();
        }

        // Ten seconds at 60 steps make 600; one more is allowed for rounding.
        Assert.InRange(steps, 600, 601);

        clock.Advance(TimeSpan.FromHours(1));
        // The hour's backlog is dropped beyond the cap, so asking again at the same instant gives
        // 0.
        Assert.Equal(FramePacer.MaxCatchUp, pacer.TakeDueSteps());
        Assert.Equal(0, pacer.TakeDueSteps());
    }

    /// <summary>
    /// Control with the right Alt means nothing even though Control alone selects all.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_NONE, false, null)]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_LGUI, false, Key.SelectAll)]
    [InlineData(SDL_Keycode.SDLK_A, SDL_Keymod.SDL_KMOD_LCTRL | SDL_Keymod.SDL_KMOD_RALT, false, null)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, SDL_Keymod.SDL_KMOD_NONE, true, null)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, SDL_Keymod.SDL_KMOD_NONE, true, Key.Backspace)]
    public void AltGrIsNoShortcutAndOnlyEditingKeysRepeat(SDL_Keycode key, SDL_Keymod held, bool isRepeat, Key? meaning) =>
        Assert.Equal(meaning, KeyMap.Meaning(key, held, isRepeat));

    /// <summary>
    /// Null means refused; accepted links come back normalised, with ş escaped as its UTF-8 bytes.
    /// </summary>
    [Theory]
    [InlineData("HTTPS://okey.example/a b?q=\"ş\"", "https://okey.example/a%20b?q=%22%C5%9F%22")]
    [InlineData("http://okey.example", "http://okey.example/")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("market://details?id=okey", null)]
    [InlineData("--help", null)]
    public void OnlyWebAddressesReachTheBrowser(string link, string? opened) =>
        Assert.Equal(opened, DesktopShell.ToWebAddress(link));
}
