using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>Marks an input event.</summary>
[Input]
public sealed class InputComponent : IComponent;

/// <summary>A press at the entity's screen position.</summary>
[Input]
public sealed class ClickInputComponent : IComponent;

[Input]
public sealed class ScreenPositionComponent : IComponent { public Vector2 value; }

[Input]
public sealed class FingerDownComponent : IComponent { public Finger value = null!; }

/// <summary>Sent every frame while the finger is tracked, its down and up frames included.</summary>
[Input]
public sealed class FingerMoveComponent : IComponent { public Finger value = null!; }

[Input]
public sealed class FingerUpComponent : IComponent { public Finger value = null!; }

/// <summary>Sent the frame after the finger left the screen, and again when its record expires.</summary>
[Input]
public sealed class FingerInactiveComponent : IComponent { public Finger value = null!; }

[Input]
public sealed class FingerTapComponent : IComponent { public Finger value = null!; }

/// <summary>A finger has been held near where it went down.</summary>
[Input]
public sealed class FingerLongPressComponent : IComponent;

/// <summary>Exactly one of the four direction flags rides with it.</summary>
[Input]
public sealed class FingerSwipeComponent : IComponent { public Finger value = null!; }

[Input]
public sealed class FingerSwipeUpComponent : IComponent;

[Input]
public sealed class FingerSwipeDownComponent : IComponent;

[Input]
public sealed class FingerSwipeLeftComponent : IComponent;

[Input]
public sealed class FingerSwipeRightComponent : IComponent;
