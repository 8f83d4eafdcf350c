namespace Farhold.Engine.Ui;

/// <summary>Where a canvas lies.</summary>
public enum CanvasSpace
{
    /// <summary>Over everything that the camera sees, filling the window. World positions on it are screen pixels.</summary>
    Screen,

    /// <summary>Among the sprites, seen through the camera.</summary>
    World,
}
