namespace LadleLane.Platform;

/// <summary>A push message, as far as the game reads one.</summary>
public sealed record PushMessage(string From);

/// <summary>Where push messages arrive. Nothing sends any; a publisher's connection would call the two Deliver methods.</summary>
public sealed class Messaging
{
    public event EventHandler<string>? TokenReceived;

    public event EventHandler<PushMessage>? MessageReceived;

    public void DeliverToken(string token) => TokenReceived?.Invoke(this, token);

    public void DeliverMessage(PushMessage message) => MessageReceived?.Invoke(this, message);
}
