/*
 * Scales one draw from 0 up to 1 onto the range.
 */
namespace Tavrolin.Engine.Animation;

public static class RandomRanges
{
    public static float Between(this Random random, float least, float most) => float.Lerp(least, most, random.NextSingle());
}
