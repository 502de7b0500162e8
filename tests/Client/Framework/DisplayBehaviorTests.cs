/*
 * Checks that display behaviours animate showing and hiding, and report the end of a hide exactly
 * once. A test puts a Thing and a behaviour on the same node, calls Show or Hide on the Thing,
 * which raises events for the behaviour, and lets time pass. The behaviour or an animation clip
 * then calls HidingFinished back on the Thing, which counts the calls.
 */
using Tavrolin.Client.Framework.Displays;

namespace Tavrolin.Tests.Client.Framework;

public sealed class DisplayBehaviorTests : IDisposable
{
    private readonly GameDriver _game = new();
    private readonly Node _node = new();
    private readonly Thing _thing = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hide_during_the_fade_in_turns_round_where_it_is()
    {
        _game.Show(_node.With(_thing, new DisplayCanvasGroupLerp()));
        _thing.Show();
        _game.Wait(0.15);
        _thing.Hide();
        // After 0.15 seconds the fade is about halfway, and the hide must go on from there without
        // a jump in alpha.
        Assert.InRange(_node.Alpha, 0.4f, 0.6f);

        // Long enough for the way back from the middle, but too short for a fade that started
        // again from full alpha.
        _game.Wait(0.2);

        Assert.Equal((0, false, 1), (_node.Alpha, _node.TakesHits, _thing.Finished));
    }

    [Fact]
    public void Showing_again_restarts_the_plain_automatic_hide()
    {
        _game.Show(_node.With(_thing, new DisplayBehaviorBase { AutoHide = true, AutoHideTriggerDelay = 2 }));
        // The second Show comes at 1.5 seconds and moves the hide from 2 to 3.5. At 3 seconds
        // nothing may have finished yet, and the 0.6 below leads to 3.6.
        for (var i = 0; i < 2; i++)
        {
            _thing.Show();
            _game.Wait(1.5);
        }

        Assert.Equal(0, _thing.Finished);
        _game.Wait(0.6);
        Assert.Equal(1, _thing.Finished);
    }

    [Theory]
    [InlineData("tweens")]
    [InlineData("curves")]
    [InlineData("animator")]
    [InlineData("clips")]
    public void A_repeated_hide_is_reported_once_when_all_motion_has_ended(string kind)
    {
        _game.Show(_node.With(_thing, BuildAnimator(), BuildBehavior(kind)));
        _thing.Show();
        _game.Wait(1);
        _thing.Hide();
        _thing.Hide();

        // Every kind of hide lasts 1 second. In the "tweens" case the scaling ends after 0.2
        // seconds, so a report at the first finished motion would already be counted here.
        _game.Wait(0.7);
        Assert.Equal(0, _thing.Finished);
        _game.Wait(1);
        Assert.Equal((0, 1), (_node.Alpha, _thing.Finished));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hide_with_nothing_to_animate_ends_with_the_frame(bool fades)
    {
        _game.Show(_node.With(_thing, fades ? new DisplayCanvasGroupBase() : new DisplayBehaviorTweenEvents()));
        _thing.Hide();
        // Even with nothing to animate, the report may not come from within Hide, but only once
        // the frame has run.
        Assert.Equal(0, _thing.Finished);
        _game.Step();
        Assert.Equal(1, _thing.Finished);
    }

    /// <summary>
    /// The "Out" clip calls HidingFinished itself. A behaviour that plays it must not report again,
    /// or the count would be 2. The transition starts "Out" when the parameter "Shown" turns false.
    /// </summary>
    private Animator BuildAnimator() => new()
    {
        Clips = { ["In"] = () => _node.FadeTo(1, 0.5f), ["Out"] = () => _node.FadeTo(0, 1).OnComplete(_thing.HidingFinished) },
        Transitions = { [("Shown", false)] = "Out" },
    };

    /// <summary>
    /// Builds one behaviour per kind, each hiding by a fade of 1 second so that one test fits all.
    /// The hide curve has a single key, alpha 0 at 1 second, and so gives no starting value. Any
    /// name other than the first three yields the clip version.
    /// </summary>
    private DisplayBehaviorBase BuildBehavior(string kind) => kind switch
    {
        "tweens" => new DisplayBehaviorTweenEvents { HideAnimations = [() => _node.FadeTo(0, 1), () => _node.ScaleTo(0, 0.2f)] },
        "curves" => new DisplayCanvasGroupAnimationCurve
        {
            ShowAnimationCurve = [(0, 0), (0.5f, 1)],
            HideAnimationCurve = [(1, 0)],
        },
        "animator" => new DisplayBehaviorAnimator
        {
            ShowAnimatorParameter = new(ANIMATORPARAMETERTYPE.Animation, "In"),
            HideAnimatorParameter = new(ANIMATORPARAMETERTYPE.Bool, "Shown"),
            ShowInstantAnimatorParameter = new(ANIMATORPARAMETERTYPE.Trigger, "Snap"),
            HideInstantAnimatorParameter = new(ANIMATORPARAMETERTYPE.Trigger, "Vanish"),
        },
        _ => new DisplayBehaviorAnimation
        {
            ShowAnimation = "In",
            HideAnimation = "Out",
            ShowInstantAnimation = "",
            HideInstantAnimation = "",
        },
    };

    private sealed class Thing : Behaviour, IDisplayable
    {
        public event Action<bool>? OnShowEvent;
        public event Action<bool>? OnHideEvent;

        public int Finished { get; private set; }

        public void Show() => OnShowEvent?.Invoke(false);

        public void Hide() => OnHideEvent?.Invoke(false);

        /// <summary>
        /// Counts instead of setting a flag, so that a report made twice is noticed.
        /// </summary>
        public void HidingFinished() => Finished++;
    }
}
