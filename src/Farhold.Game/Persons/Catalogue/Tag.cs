namespace Farhold.Game.Persons.Catalogue;

/// <summary>A badge on person cards.</summary>
public sealed class Tag
{
    /// <summary>The large sprite.</summary>
    public string icon128 = "";

    /// <summary>The small sprite.</summary>
    public string icon32 = "";

    /// <summary>The name by which persons refer to it.</summary>
    public string tag = "";

    /// <summary>The text of its hint.</summary>
    public string description = "";

    /// <summary>Its caption.</summary>
    public string name = "";
}
