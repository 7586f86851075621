namespace Grovara.Engine;

/// <summary>A message for a player who is away. Its icons go by name, and its time by the local clock.</summary>
public sealed record LocalNotification(string Title, string Body, string SmallIcon, string LargeIcon, DateTime DeliveryTime)
{
    public override string ToString() => $"{Title} - {Body}";
}

/// <summary>The group under which a system lists an application's notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
