using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Framework.Links;

/// <summary>Starts a mail in the player's mail program.</summary>
public sealed class MailTo : Component
{
    /// <summary>The recipient; the support address of the settings unless given.</summary>
    public string mail
    {
        get => field ??= TovikSDKParams.LoadFromResources().Servers.SupportMail;
        init;
    }

    /// <summary>Goes into the link as it stands, so its author escapes it.</summary>
    public string subject { get; init; } = "";

    /// <inheritdoc cref="subject"/>
    public string body { get; init; } = "";

    public void SendClick() => App.Device.OpenAddress($"mailto:{mail}?subject={subject}&body={body}");
}
