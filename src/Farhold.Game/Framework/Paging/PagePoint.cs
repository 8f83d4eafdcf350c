namespace Farhold.Game.Framework.Paging;

/// <summary>One dot of a page indicator, with its two looks.</summary>
public sealed class PagePoint : Component
{
    public required SceneObject DisabledPoint { get; init; }

    public required SceneObject EnabledPoint { get; init; }

    public void SetPointEnabled(bool value)
    {
        EnabledPoint.SetActive(value);
        DisabledPoint.SetActive(!value);
    }
}
