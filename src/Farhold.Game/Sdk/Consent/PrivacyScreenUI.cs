/*
 * Accepts the policy through GDPRManager, if there is one, then destroys its owner.
 */
namespace Farhold.Game.Sdk.Consent;

/// <summary>The consent window.</summary>
public sealed class PrivacyScreenUI : Component
{
    public void OnClickAccept()
    {
        GDPRManager.Instance?.AcceptedPrivacy();
        Owner.Destroy();
    }
}
