/*
 * Lets an animator order be stored as data and applied later: the type decides whether the name
 * means a clip or a parameter, and which of the three values is sent.
 */
namespace Tavrolin.Client.Framework.Displays;

public enum ANIMATORPARAMETERTYPE { Animation, Float, Integer, Bool, Trigger }

/// <summary>One order to an animator: a clip to play, or a parameter to set.</summary>
public sealed record AnimatorParameter(
    ANIMATORPARAMETERTYPE AnimatorParameterType,
    string ParameterName,
    int IntValue = 0,
    float FloatValue = 0,
    bool BoolValue = false)
{
    public void ApplyParameter(Animator animator)
    {
        if (AnimatorParameterType == ANIMATORPARAMETERTYPE.Animation) animator.Play(ParameterName);
        else animator.Set(ParameterName, Value);
    }

    /// <summary>
    /// Integer with IntValue 3 sends 3 and ignores the other two values. Trigger sends null, having
    /// only a name.
    /// </summary>
    private object? Value => AnimatorParameterType switch
    {
        ANIMATORPARAMETERTYPE.Float => FloatValue,
        ANIMATORPARAMETERTYPE.Integer => IntValue,
        ANIMATORPARAMETERTYPE.Bool => BoolValue,
        _ => null,
    };
}
