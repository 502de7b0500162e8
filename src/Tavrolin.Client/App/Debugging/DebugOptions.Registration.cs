using System.ComponentModel;

namespace Tavrolin.Client.App.Debugging;

public delegate void DebugOptionsPropertyChanged(object sender, string propertyName);

public sealed partial class DebugOptions : INotifyPropertyChanged
{
    private static readonly StageLocal<DebugOptions> Local = new(() => new DebugOptions());

    private PropertyChangedEventHandler? _bindings;
    private Node? _panel;

    public event DebugOptionsPropertyChanged? PropertyChanged;

    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => _bindings += value;
        remove => _bindings -= value;
    }

    public static DebugOptions Current => Local.Value;

    /// <summary>Puts the options on the panel, where the settings allow one.</summary>
    public static void OnStartup()
    {
        if (ClientSettings.Current.DebugPanel)
            Current._panel ??= Stage.Current.Scenes.Keep(DebugPanelScene.Build(DebugOption.Of(Current)));
    }

    public void OnPropertyChanged(string name)
    {
        PropertyChanged?.Invoke(this, name);
        _bindings?.Invoke(this, new(name));
    }

    /// <summary>An option's caption, in place of its name.</summary>
    [AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
    public sealed class DisplayNameAttribute(string displayName) : System.ComponentModel.DisplayNameAttribute(displayName);

    /// <summary>Lower priorities come first; equal ones keep the order of their declaration.</summary>
    [AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
    public sealed class SortAttribute(int priority) : Attribute
    {
        public int Priority => priority;
    }

    /// <summary>The step of a number.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class IncrementAttribute(int increment) : Attribute
    {
        public int Increment => increment;
    }

    /// <summary>The limits of a number.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class NumberRangeAttribute(int min, int max) : Attribute
    {
        public int Min => min;
        public int Max => max;
    }
}
