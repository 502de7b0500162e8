/*
 * Starts routines and resumes them as their waits end. Start resumes a new routine at once, and
 * the stage then calls ResumeDue twice a frame, before the late updates and after the layout.
 * Stopped routines stay listed until the second call has finished its loop, so indices hold
 * throughout a pass.
 */
namespace Tavrolin.Engine.Scenes;

/// <summary>The running routines; those due in the same frame resume in the order they were started.</summary>
internal sealed class RoutineList(Stage stage)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Behaviour owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || owner.Node is not { IsActiveInTree: true })
        {
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        Resume(routine, endOfFrame: null);
        return routine;
    }

    public void StopAll(Behaviour owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void ResumeDue(bool endOfFrame)
    {
        // The count is fixed first, so a routine started during the pass, which Start has already
        // resumed, waits for a later one.
        for (int i = 0, count = _routines.Count; i < count; i++) Resume(_routines[i], endOfFrame);
        if (endOfFrame) _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(Routine routine, bool? endOfFrame)
    {
        try
        {
            if (endOfFrame is not { } pass || routine.IsDue(stage.Time, pass)) routine.Advance(stage.Time);
        }
        catch (Exception error)
        {
            routine.Stop();
            stage.Report(error);
        }
    }
}
