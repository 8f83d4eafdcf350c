/*
 * Starts the analytics manager and then the provider, and disposes of them in that same order when
 * the object goes. In between, a tap sends the test event and then names it on the label.
 */
using Farhold.Game.Core;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Analytics.Catalogue;

namespace Farhold.Game.DevTools.TestScenes;

/// <summary>Sends the test event, through the catalogue and straight to the social sink.</summary>
public sealed class TestAnalytics : Component
{
    private const string EventName = "TEST_Z4";

    [Inject] private readonly AnaliticsProvider analyticsProvider = null!;
    [Inject] private readonly IAnaliticsManager analiticsManager = null!;

    public required Label textLable { get; init; }

    public void OnTapBtnSendTestEvent()
    {
        analyticsProvider.SendTestEvent();
        // Skipped while Tovik.Facebook is null; the label below names the event all the same.
        Tovik.Facebook?.SendEvent(EventName, null);
        textLable.Text = $"Event name: {EventName}";
    }

    protected override void OnStarted()
    {
        (analiticsManager as IGameLifeCycle)?.Init();
        analyticsProvider.Init();
    }

    protected override void OnDestroyed()
    {
        (analiticsManager as IGameLifeCycle)?.Dispose();
        analyticsProvider.Dispose();
    }
}
