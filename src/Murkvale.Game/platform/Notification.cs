namespace Murkvale.Game;

public enum NotificationImportance { None = 0, Low = 2, Default = 3, High = 4 }

public sealed record NotificationChannel(string Id, string Title, string Description, NotificationImportance Importance);

/// <summary>A message for later. The icons are asset paths.</summary>
public sealed record Notification(
    string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime);
