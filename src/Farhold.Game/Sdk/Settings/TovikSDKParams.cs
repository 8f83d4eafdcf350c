using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Farhold.Game.Sdk.Settings;

/// <summary>The switches, keys and addresses of the SDK's services. Field names are the JSON keys.</summary>
public sealed class TovikSDKParams
{
    public const string FileName = "SDKParamsTest";

    private static readonly JsonSerializerOptions Indented = new(Json.Options) { WriteIndented = true };

    /// <summary>The analytics sinks.</summary>
    public Analytic Analytic = new();

    /// <summary>The ad controller and its networks.</summary>
    public AdNetworks AdNetworks = new();

    /// <summary>The social sink, which has nothing to set yet.</summary>
    public Social Social = new();

    /// <summary>Remote pushes.</summary>
    public Push Push = new();

    /// <summary>The servers that the game may talk to.</summary>
    public Servers Servers = new();

    /// <summary>
    /// Reads a fresh copy of the shipped settings. Without them, or when a hand edit has left them unreadable, logs an
    /// error and answers the defaults, which contact no server.
    /// </summary>
    public static TovikSDKParams LoadFromResources()
    {
        var json = App.Content.LoadText(FileName);
        if (Json.TryParse<TovikSDKParams>(json, out var settings))
        {
            return settings;
        }

        App.Log.Error(json is null
            ? $"The SDK settings \"{FileName}\" are missing; using the defaults."
            : $"The SDK settings \"{FileName}\" are not readable JSON; using the defaults.");
        return new TovikSDKParams();
    }

    public static TovikSDKParams? Load(string? json) => json is null ? null : Json.Parse<TovikSDKParams>(json);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Trimming.OwnJson)]
    public string Save() => JsonSerializer.Serialize(this, Indented);
}
