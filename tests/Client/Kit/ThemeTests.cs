/*
 * Reads the kit's text styles and sizes by reflection, so a newly added public static field is
 * checked without touching this test.
 */
using System.Reflection;
using Tavrolin.Client.Kit;

namespace Tavrolin.Tests.Client.Kit;

public sealed class ThemeTests
{
    private const float Least = 24;

    [Fact]
    public void NoStyleNorSizeOfTheKitWritesBelowTheLeastSize()
    {
        var styles = typeof(Theme.Text).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(TextStyle))
            .Select(field => (TextStyle)field.GetValue(null)!)
            .Select(style => (style.Font, Size: Math.Min(style.Size, style.MinSize)));
        // Without this list being non-empty, the check below could pass on nothing. A size of
        // exactly 24 is allowed.
        var sizes = typeof(Theme.Text.Size).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (field.Name, Size: (float)field.GetValue(null)!));

        Assert.NotEmpty(sizes);
        Assert.DoesNotContain(styles.Concat(sizes), style => style.Size < Least);
    }
}
