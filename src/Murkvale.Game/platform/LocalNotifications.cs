/*
 * Keeps a list of notifications in the preferences and shows those that are due, one banner at a
 * time. Once the node is added, OnAdded restores the list and starts the Deliver coroutine, while
 * Send only appends to the list and stores it. Channels are held in memory alone, so they must be
 * registered in each run.
 */
using System.Text.Json;

namespace Murkvale.Game;

/// <summary>Shows each notification as a banner when it falls due, in this run of the game or a later one.</summary>
public sealed partial class LocalNotifications : Manager<LocalNotifications>
{
    const string PendingKey = "PENDING_NOTIFICATIONS";
    const float ShowSeconds = 5;

    readonly Dictionary<string, NotificationChannel> channels = [];
    List<Notification> pending = [];

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Send(Notification notification)
    {
        pending.Add(notification);
        Store();
    }

    protected override void OnAdded()
    {
        pending = Restore();
        Run(Deliver());
    }

    IEnumerable<Wait> Deliver()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Find takes the first due entry in list order, which need not be the one with the
            // earliest FireTime.
            if (pending.Find(notification => notification.FireTime <= Game.Device.Clock.GetUtcNow()) is not { } due)
                continue;
            // Removed and stored before it is shown, so a run that ends during the banner does not
            // repeat it.
            pending.Remove(due);
            Store();
            // An unregistered channel gives null, which fails the comparison, so its banner is
            // silent.
            if (channels.GetValueOrDefault(due.ChannelId)?.Importance >= NotificationImportance.Default)
                Sounds.PlayInterface("SFX/notification");
            SlideIn(due);
            yield return Wait.Seconds(ShowSeconds);
            SlideOut();
        }
    }

    void Store() => Game.Preferences.SetString(PendingKey, JsonSerializer.Serialize(pending));

    List<Notification> Restore()
    {
        if (Game.Preferences.GetString(PendingKey) is not { Length: > 0 } stored)
            return [];
        try
        {
            return JsonSerializer.Deserialize<List<Notification>>(stored) ?? [];
        }
        catch (JsonException)
        {
            Log.LogWarning("The stored notifications could not be read and were dropped");
            return [];
        }
    }
}
