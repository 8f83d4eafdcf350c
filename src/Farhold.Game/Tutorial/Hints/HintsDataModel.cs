namespace Farhold.Game.Tutorial.Hints;

/// <summary>The content of "hints.json": the tips of the loading screen.</summary>
public sealed class HintsDataModel
{
    /// <summary>Every tip.</summary>
    public List<Hint> hints = [];

    /// <summary>A tip, and the command centre levels at which it is worth reading.</summary>
    public sealed class Hint
    {
        /// <summary>Its number; informative.</summary>
        public int hint_id;

        /// <summary>The highest such level.</summary>
        public int max_level;

        /// <summary>The lowest such level.</summary>
        public int min_level;

        /// <summary>Phrase key of the tip.</summary>
        public string text = "";
    }
}
