namespace Tavrolin.Client.App.Phone;

// The places of the bindings that only iOS has; on Android they have nothing to do.
public sealed class iOSCoreData;

public sealed class DeviceSettings;

public sealed class DeviceUuid;

public sealed class NativeAlert;

/// <summary>A marker that a scene can put on a node; it changes nothing.</summary>
public sealed class RaycastPaddingHelper : Behaviour;

/// <summary>A block of memory of a known size.</summary>
public sealed class MemoryLeakSolution
{
    public int[] Values { get; } = new int[1000];
}
