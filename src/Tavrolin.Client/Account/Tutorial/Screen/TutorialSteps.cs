/*
 * Plays one tutorial step. On the first frame it chooses by step what happens: a wait for a tap,
 * one tile move, an opponent's turn, or the ending. A turn is two chained moves, draw and discard,
 * and the end of the second asks the controller's state machine for the next step. The arrow and
 * hand loops run beside this and advance nothing. Tile moves and pointer loops are collected in
 * _motions, which deactivation kills.
 */
using static Tavrolin.Client.Account.Tutorial.Screen.TutorialViewController;

namespace Tavrolin.Client.Account.Tutorial.Screen;

/// <summary>One step of the tutorial: what the opponents do in it, what its buttons do, and its moving pointers.</summary>
public sealed class TutorialSteps : Behaviour
{
    private const float TapDelay = 0.5f, MoveSeconds = 0.5f, SquashSeconds = 0.35f, HandDelay = 0.3f;

    public required TutorialStep step;
    public required TutorialViewController tutorialViewController;
    public required Button bg;
    public required PushButton continueButton;
    public required Label tipText;
    public required Label middleTileCount;

    public Image? arrow, hand;
    public Node? handTarget;
    public bool handAnim;

    /// <summary>The seconds of one move of the hand.</summary>
    public float handAnimSpeed = 2;

    public Node? leftPlayerThrownTile, leftPlayerThrownTileArea;
    public Node? playerRightTileClosed, playerRightTileOpen, playerRightTransform, playerRightThrownTileTransform;
    public Node? playerTopTileClosed, playerTopTileOpen, playerTopTransform, playerTopThrownTileTransform;
    public Node? playerLeftTileClosed, playerLeftTileOpen, playerLeftTransform, playerLeftThrownTileTransform;

    private readonly List<Tween> _motions = [];

    protected override void OnFirstFrame()
    {
        // Steps without a case, such as Step3, only get their pointers here and must be advanced
        // from outside, for example by a TutorialTileView whose drag ends.
        switch (step)
        {
            case TutorialStep.Step1:
                // A tap that comes before the delay has passed finds no handler and does nothing.
                After(TapDelay, ListenForTap);
                break;
            case TutorialStep.Step2 when leftPlayerThrownTile is not null:
                Move(leftPlayerThrownTile, leftPlayerThrownTileArea!, Next);
                break;
            case TutorialStep.Step5:
                playerRightTileClosed?.Active = true;
                // The text is the middle count after this draw; the three turns show 47, 46 and
                // 45, so a turn put between them shifts the later ones.
                DrawAndDiscard(
                    playerRightTileClosed, playerRightTransform!, playerRightTileOpen!, playerRightThrownTileTransform!, "47");
                break;
            case TutorialStep.Step6:
                playerTopTileClosed?.Active = true;
                DrawAndDiscard(playerTopTileClosed, playerTopTransform!, playerTopTileOpen!, playerTopThrownTileTransform!, "46");
                break;
            case TutorialStep.Step7:
                DrawAndDiscard(
                    playerLeftTileClosed, playerLeftTransform!, playerLeftTileOpen!, playerLeftThrownTileTransform!, "45");
                break;
            case TutorialStep.Step11:
                // With skipping gone, the step is left through End, which reports a completion and
                // not a skip.
                tutorialViewController.HideSkipButton();
                continueButton.Clicked += tutorialViewController.End;
                break;
        }

        AnimateArrow();
        AnimateHand();
    }

    // A tile that landed after a skip would start the closed tutorial again.
    protected override void OnDeactivated() => _motions.ForEach(motion => motion.Kill());

    private void Next() => tutorialViewController.stateMachine.Next();

    private void ListenForTap()
    {
        bg.Clicked += OnTap;
        continueButton.Clicked += OnTap;

        void OnTap()
        {
            Next();
            bg.Interactable = false;
        }
    }

    /// <summary>
    /// Works in world positions, so tile and place may have different parents.
    /// </summary>
    private void Move(Node tile, Node place, Action then) =>
        _motions.Add(tile.MoveWorldTo(place.WorldPosition, MoveSeconds).OnComplete(then));

    private void DrawAndDiscard(Node? closed, Node seat, Node open, Node discard, string count)
    {
        // Without a closed tile the turn is not played, and Next is not called from here.
        if (closed is null) return;

        Move(closed, seat, () =>
        {
            // Runs when the closed tile reaches the seat; the discard starts only now, so a turn
            // takes 2 × 0.5 = 1 second.
            middleTileCount.Text = count;
            (open.Active, closed.Active) = (true, false);
            Move(open, discard, Next);
        });
    }

    private void AnimateArrow()
    {
        if (arrow is null) return;

        // One round is 2 × 0.35 = 0.7 seconds, from narrow and tall to wide and low.
        _motions.Add(new Sequence(arrow)
            .Then(arrow.ScaleTo(new Vector2(0.95f, 1.05f), SquashSeconds).Eased(Ease.OutBack))
            .Then(arrow.ScaleTo(new Vector2(1.05f, 0.95f), SquashSeconds).Eased(Ease.OutBack))
            .Looped());
    }

    private void AnimateHand()
    {
        if (hand is null) return;

        hand.Alpha = 0;
        hand.FadeTo(1, HandDelay);
        // A hand that does not move still fades in; only a moving one needs handTarget.
        if (!handAnim) return;

        // Taken before the loop starts, since each round puts the hand back here. With the default
        // speed value a round is 0.3 + 2 = 2.3 seconds.
        var start = hand.Position;
        _motions.Add(new Sequence(hand)
            .Then(() => hand.Position = start)
            .Pause(HandDelay)
            .Then(hand.MoveLocalTo(handTarget!.LocalPosition, handAnimSpeed).Eased(Ease.Linear))
            .Looped());
    }
}
