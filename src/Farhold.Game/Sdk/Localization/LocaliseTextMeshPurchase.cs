namespace Farhold.Game.Sdk.Localization;

/// <summary>Localises the label beside it once, and can strike it through, as for a price before its discount.</summary>
public sealed class LocaliseTextMeshPurchase : Component
{
    private const char CombiningStroke = '\u0336';

    /// <summary>Draws a line through the text.</summary>
    public bool IsStrikeThrough;

    public static string StrikeThrough(string text) =>
        string.Concat(text.EnumerateRunes().Select(rune => $"{rune}{CombiningStroke}"));

    protected override void OnStarted()
    {
        if (Owner.Get<Label>() is { } label)
        {
            var text = LOC._(label.Text);
            label.Text = IsStrikeThrough ? StrikeThrough(text) : text;
        }
    }
}
