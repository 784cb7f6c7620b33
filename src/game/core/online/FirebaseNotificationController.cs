namespace LadleLane.Game;

/// <summary>Notes push messages in the log.</summary>
public sealed class FirebaseNotificationController : Component
{
    public bool isInit;

    public void Init()
    {
        isInit = true;
        Log.Info("FirebaseNotificationController Init Successfully");
        Services.Messaging.TokenReceived += OnTokenReceived;
        Services.Messaging.MessageReceived += OnMessageReceived;
    }

    // Whoever has the token can send to this device, so it stays out of the log.
    static void OnTokenReceived(object? sender, string token) => Log.Info("Received a registration token");

    static void OnMessageReceived(object? sender, PushMessage message) => Log.Info($"Received a new message from: {message.From}");
}
