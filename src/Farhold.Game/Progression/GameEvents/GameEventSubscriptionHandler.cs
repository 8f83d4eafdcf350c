/*
 * Ties a subscription to a game event whose id is in the subscription's parameters: Start creates
 * it with infinite hours, which the controller stores as DateTime.MaxValue, and Stop ends it.
 */
using Farhold.Game.Shop.Subscriptions;

namespace Farhold.Game.Progression.GameEvents;

/// <summary>Runs the game event that a subscription names, without an end.</summary>
public sealed class GameEventSubscriptionHandler : SubscriptionHandler
{
    [Inject] private readonly IGameEventsController gameEventsController = null!;

    public override SubscriptionActionType ActionType => SubscriptionActionType.GameEvent;

    public override void Start(ISubscriptionDynamicData subscriptionData) =>
        gameEventsController.CreateEvent(subscriptionData.SubscriptionStaticData.parameters, double.PositiveInfinity);

    public override void Stop(ISubscriptionDynamicData subscriptionData)
    {
        var eventId = subscriptionData.SubscriptionStaticData.parameters;
        // StopGameEvent logs an error for an event that is not running, so an inactive one is
        // passed over.
        if (gameEventsController.GetGameEventData(eventId) is { IsActive: true })
        {
            gameEventsController.StopGameEvent(eventId);
        }
    }
}
