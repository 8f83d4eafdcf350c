namespace Farhold.Game.Sdk.Notifications.Remote;

/// <summary>A remote push that has arrived.</summary>
/// <param name="isOpened">The player opened it.</param>
/// <param name="data">Its payload.</param>
public sealed record OnPushManagerResult(bool isOpened, IReadOnlyDictionary<string, object> data);
