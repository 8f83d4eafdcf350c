/*
 * Serves the builder limit from the parsed parameters, and from the model's defaults until
 * Construct replaces them.
 */
namespace Farhold.Game.Core.Configuration;

/// <inheritdoc cref="IParamsIntDataManager"/>
public sealed class ParamsIntDataManager : IParamsIntDataManager
{
    private ParamsDataModel dataModel = new();

    public int MaxBuildersCount => dataModel.builder_max_count;

    public void Construct(string? textConfig)
    {
        if (!Json.TryParse(textConfig, out ParamsDataModel? parsed))
        {
            App.Log.Error($"{Constants.ConfigNames.ParamsInt} is empty or malformed; the defaults are used.");
        }

        // A null here brings the limit back to 3, even after an earlier good text.
        dataModel = parsed ?? new();
    }
}
