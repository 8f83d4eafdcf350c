using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui.Controls;

/// <summary>Keeps at most one of its toggles on. The others go off before the new one reports its change.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in Members.FindAll(member => member != chosen))
        {
            member.IsOn = false;
        }
    }
}
