/*
 * Parses the tips' config text in Construct and answers both queries from the result; before that
 * the model is empty and they return empty lists.
 */
using Farhold.Game.Core;

namespace Farhold.Game.Tutorial.Hints;

/// <inheritdoc cref="IHintsStaticDataManager"/>
public sealed class HintsStaticDataManager : IHintsStaticDataManager
{
    private HintsDataModel dataModel = new();

    public void Construct(string? textConfig)
    {
        if (!Json.TryParse(textConfig, out HintsDataModel? parsed))
        {
            App.Log.Error($"{Constants.ConfigNames.Hints} is empty or malformed; there will be no tips.");
        }

        dataModel = parsed ?? new();
    }

    public List<string> GetAllHints() => dataModel.hints.ConvertAll(hint => hint.text);

    /// <summary>
    /// Both ends count: a tip for levels 2 to 4 is returned at 2 and at 4, but not at 5.
    /// </summary>
    public List<string> GetHintsForLevel(int level) =>
        [.. dataModel.hints.Where(hint => hint.min_level <= level && level <= hint.max_level).Select(hint => hint.text)];
}
