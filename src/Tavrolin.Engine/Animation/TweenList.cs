/*
 * Drives the tweens of a stage, which Tween's constructor adds here. Advance seeks each to the
 * time since its start, except the steps of a sequence, which their sequence seeks.
 */
namespace Tavrolin.Engine.Animation;

internal sealed class TweenList(Stage stage)
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public Tween[] Of(Node target) =>
        [.. _tweens.Where(tween => tween.Target == target && tween is { IsPlaying: true, IsNested: false })];

    public void Advance()
    {
        // The count is fixed first, so tweens made by callbacks wait for the next pass.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsNested) tween.Seek(stage.Time.Now - tween.StartedAt);
            }
            catch (Exception error)
            {
                // Killed, or it could throw again on every pass.
                tween.Kill();
                stage.Report(error);
            }
        }

        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsPlaying);
    }
}
