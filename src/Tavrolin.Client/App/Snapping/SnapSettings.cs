namespace Tavrolin.Client.App.Snapping;

/// <summary>Pages along one axis, or scrolls both ways.</summary>
public enum MovementType { Fixed, Free }

public enum MovementAxis { Horizontal, Vertical }

public enum Direction { Up, Down, Left, Right }

/// <summary>Where a swipe lands: on the nearest panel, on the one that it has left, or on the one that it heads for.</summary>
public enum SnapTarget { Nearest, Previous, Next }

/// <summary>Panels have a size of their own, or that of the view.</summary>
public enum SizeControl { Manual, Fit }
