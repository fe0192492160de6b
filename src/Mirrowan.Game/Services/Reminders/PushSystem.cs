/*
 * Passes scheduled messages on to LocalNotification, looking up their texts first when keys are
 * given.
 */
namespace Mirrowan.Game.Services;

/// <summary>Sends notifications for later, by text key or as written.</summary>
sealed class PushSystem(LocalNotification notifications, TextTables texts)
{
    /// <summary>
    /// Texts are looked up at scheduling, so a reminder keeps the wording of that moment.
    /// </summary>
    public void SendDelayLocalizedPush(int id, DateTimeOffset fireTime, string titleKey, string textKey) =>
        SendDelayPush(id, fireTime, texts.Localize(titleKey), texts.Localize(textKey));

    public void SendDelayPush(int id, DateTimeOffset fireTime, string title, string message) =>
        notifications.CreateNotification(title, message, id, fireTime);

    public void Cancel(int id) => notifications.CancelNotification(id);
}
