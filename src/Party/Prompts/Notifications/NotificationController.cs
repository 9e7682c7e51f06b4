/*
 * Keeps one controller across scenes and uses it to plan reminders when the app is paused or
 * quits. OnCreated settles which controller stays, RegisterForNotif opens the channel that the
 * reminders name, and OnPauseChanged clears the old plan and, on leaving, makes a new one from the
 * two timers. The messages come from NotificationLocalizedTexts in the current language, with
 * English as the fallback.
 */
using Party.Languages;

namespace Party.Prompts.Notifications;

/// <summary>Schedules two invitations to come back whenever the app is left, and cancels them when it is used again.</summary>
public sealed class NotificationController : Component
{
    private const string s_KeyToPermission = "REQUESTED";

    private static readonly ReminderChannel _channel =
        new("channel_id", "Default Channel", "Generic notifications", Importance: 3);

    private static readonly RunLocal<NotificationController?> _instance = new();

    public TimerStruct firstNotificationTimer = new(3, 0, 0, 0);
    public TimerStruct repeatNotificationTimer = new(4, 0, 0, 0);
    public string lexoAppTitleKey = "";
    public bool RegisterOnStart;

    private readonly Reminders _reminders = new(App.Current.Host);

    public static NotificationController? Instance => _instance.Value;

    /// <param name="language">Empty for the current one.</param>
    public static string GetLocalizedText(string nameOfText, string language = "") =>
        NotificationLocalizedTexts.textsByLanguage.Text(language == "" ? Localiser.Current.Name : language, nameOfText);

    public void RegisterForNotif()
    {
        // A desktop asks the user nothing, so the request for permission is answered as soon as it is made.
        if (Preferences.GetInt(s_KeyToPermission) != 1) Preferences.SetInt(s_KeyToPermission, 1);
        _reminders.Open(_channel);
    }

    /// <summary>Only the timers are taken: what is posted always comes from the table.</summary>
    public void Settings(TimerStruct firstNot, TimerStruct repNot, string firstMessage, string repeatedMessage) =>
        (firstNotificationTimer, repeatNotificationTimer) = (firstNot, repNot);

    protected override void OnCreated()
    {
        // A second controller, such as one made when its scene is loaded again, removes its own
        // node and touches neither the instance nor the planned reminders.
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        _instance.Value = this;
        Node.KeepAcrossScenes();
        _reminders.CancelAll();
    }

    protected override void OnFirstFrame()
    {
        if (RegisterOnStart) RegisterForNotif();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        // Done on leaving as well as on return, so a pause followed by a quit replaces the plan
        // instead of doubling it.
        _reminders.CancelAll();
        if (!isPaused) return;

        var (first, repeat) = (firstNotificationTimer, repeatNotificationTimer);
        ScheduleAndroidNotification(first, repeat, Message(NotificationLocalizedTexts.Instant), canRepeat: false);
        // With the default timers the first message comes after 3 days, this one after 3 + 4 = 7
        // and then every 4 days: 11, 15 and so on.
        ScheduleAndroidNotification(first + repeat, repeat, Message(NotificationLocalizedTexts.Later), canRepeat: true);
    }

    protected override void OnQuit() => OnPauseChanged(isPaused: true);

    protected override void OnDestroyed() => _reminders.Dispose();

    /// <summary>
    /// Text already covers a missing row or key; this also replaces a text that is there but empty.
    /// </summary>
    private static string Message(string name) =>
        GetLocalizedText(name) is { Length: > 0 } text ? text : GetLocalizedText(name, "english");

    private void ScheduleAndroidNotification(
        TimerStruct firstFireTime, TimerStruct repeatFireTime, string message, bool canRepeat) =>
        _reminders.Schedule(new Reminder(_channel.Id, message, Clock.LocalNow + firstFireTime.Span)
        {
            Title = Localiser.Translate(lexoAppTitleKey) is { Length: > 0 } title ? title : null,
            RepeatEvery = canRepeat ? repeatFireTime.Span : null,
            SmallIcon = "icon_grey",
            LargeIcon = "icon_large",
        });

    public readonly record struct TimerStruct(int days, int hours, int minutus, int seconds)
    {
        public TimeSpan Span => new(days, hours, minutus, seconds);

        /// <summary>
        /// Adds field by field without carrying. Span evens it out: 20 hours plus 10 give hours =
        /// 30, which TimeSpan turns into 1 day and 6 hours.
        /// </summary>
        public static TimerStruct operator +(TimerStruct a, TimerStruct b) =>
            new(a.days + b.days, a.hours + b.hours, a.minutus + b.minutus, a.seconds + b.seconds);
    }
}
