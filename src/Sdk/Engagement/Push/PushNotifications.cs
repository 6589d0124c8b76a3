/*
 * Gives the push bridges' static events their handler signatures, plain strings throughout.
 */
namespace Zel.Engagement;

public delegate void PushNotifications(string value);
public delegate void PushNotificationsDouble(string value1, string value2);
public delegate void PushNotificationsParams(string value, string additionalData, string type);
