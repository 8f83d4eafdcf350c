using Farhold.Game.Sdk.Ads;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Gives a test scene its own advertising and analytics services.</summary>
public sealed class DebugInstallerZ4 : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<IAdsManager, AdsManager>();
        Container.Bind<IAnaliticsManager, AnalyticsManagerZ4>();
        Container.Bind<AnaliticsProvider>();
    }
}
