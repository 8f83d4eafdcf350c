using Farhold.Game.Core.Managers;
using Farhold.Game.Core.Saving;

namespace Farhold.Game.Framework.Sharing;

/// <summary>The place of the request to rate the game. It never asks; it only reads its flag, which loads the save.</summary>
public sealed class RatemeManager : AbstractManager
{
    private const string SaveKey = "ShowedRateMe";

    protected override void OnCreated() => SaveSystem.Get<bool>(SaveKey);

    protected override void OnInit()
    {
    }

    public void UpadeStatus()
    {
    }
}
