namespace Farhold.Engine.Drawing;

/// <summary>Named numbers that a graphic carries for whoever draws it. The built-in graphics read none of them.</summary>
public sealed class Material
{
    private readonly Dictionary<string, float> values = [];

    /// <summary>0 for a name that was never set.</summary>
    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => values[name] = value;
}
