/*
 * Shows a notification by calling Notify on the desktop's service over D-Bus. Show opens a
 * connection for each notification, sends the message that Notify builds and waits for the reply.
 * A missing bus address, a D-Bus error or a timeout gives false, on which the scheduler logs the
 * text instead.
 */
using Tmds.DBus.Protocol;

namespace Ladrune.Services;

/// <summary>The desktop's notification service, reached over the session bus at the given address.</summary>
public sealed class DesktopNotifier(string? bus) : INotifier
{
    const string Service = "org.freedesktop.Notifications";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Off Linux the address is null, so Show returns false without trying to connect.
    /// </summary>
    public static DesktopNotifier OfThisDesktop => new(OperatingSystem.IsLinux() ? DBusAddress.Session : null);

    public async Task<bool> Show(ScheduledNotification notification)
    {
        if (string.IsNullOrEmpty(bus))
            return false;
        try
        {
            using var connection = new DBusConnection(bus);
            // Patience bounds connecting and calling separately, so the two together may take
            // about six seconds.
            await connection.ConnectAsync().AsTask().WaitAsync(Patience).ConfigureAwait(false);
            await connection.CallMethodAsync(Notify(connection, notification)).WaitAsync(Patience).ConfigureAwait(false);
            return true;
        }
        catch (Exception e) when (e is DBusExceptionBase or TimeoutException or FormatException)
        {
            return false;
        }
    }

    static MessageBuffer Notify(DBusConnection connection, ScheduledNotification notification)
    {
        using var writer = connection.GetMessageWriter();
        // The signature must match the eight writes below in type and order: s, u, s, s, s, as,
        // a{sv}, i.
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Ladrune");
        writer.WriteUInt32(0); // replaces no other
        writer.WriteString(""); // the desktop's own icon
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Body);
        writer.WriteArray(Array.Empty<string>()); // no actions
        writer.WriteDictionary(new Dictionary<string, VariantValue>()); // no hints
        writer.WriteInt32(-1); // stays as long as the desktop likes
        return writer.CreateMessage();
    }
}
