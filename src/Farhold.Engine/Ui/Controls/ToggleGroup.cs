using Farhold.Engine.Scenes;

namespace Farhold.Engine.Ui.Controls;

/// <summary>Keeps one of its toggles on, which a click cannot switch off. The others go off before it reports.</summary>
public sealed class ToggleGroup : Component
{
    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var member in Members.FindAll(member => member != chosen))
        {
            member.IsOn = false;
        }
    }
}
