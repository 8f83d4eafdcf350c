namespace Farhold.Game.Ui.Windows;

/// <summary>The kind of a <see cref="ScreenId"/>. It only describes: the operation that opens a view decides its layer.</summary>
public enum ScreenTypeEnum
{
    None = 0,
    Screen = 1,
    Window = 2,
    Tutorial = 3,
}
