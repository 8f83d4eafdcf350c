using Farhold.Engine.Ui.Pointers;
using Farhold.Game.Sdk.Settings;

namespace Farhold.Game.Framework.Links;

/// <summary>Opens the privacy policy and the terms from the links "PK" and "LCKP" in the label on its object.</summary>
public sealed class OpenHyperlinks : Component, IClickHandler
{
    private Label label = null!;

    /// <summary>The address of the privacy policy; empty while the settings name no web site.</summary>
    public static string PK => OnWebSite("/pellum/privacy_policy.html");

    /// <summary>The address of the terms and conditions, likewise.</summary>
    public static string LCKP => OnWebSite("/pellum/terms_and_conditions.html");

    public static void OpenPrivacyPolicy() => App.Device.OpenAddress(PK);

    public static void OpenTermsAndConditions() => App.Device.OpenAddress(LCKP);

    public void OnPointerClick(PointerEvent pointer)
    {
        switch (label.LinkAt(pointer.Position))
        {
            case nameof(PK):
                OpenPrivacyPolicy();
                break;
            case nameof(LCKP):
                OpenTermsAndConditions();
                break;
            case not null:
                App.Log.Warning("could not parse link");
                break;
        }
    }

    protected override void OnCreated() => label = Owner.Require<Label>();

    private static string OnWebSite(string path) => TovikSDKParams.LoadFromResources().Servers.OnWebSite(path);
}
