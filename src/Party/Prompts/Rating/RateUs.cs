/*
 * Keeps a score, a rated flag and the time of the last prompt in the preferences, so that they
 * outlast a run. IncreamentScore adds to the score, ShowIfNeeded compares it with a threshold, and
 * ShowRateUsPopup applies the spacing, updates all three values and picks the prompt for the
 * store: an alert with a link to the store page, or the review sheet behind IStoreReview.
 * OnFirstFrame makes the first controller the shared instance.
 */
using System.Globalization;
using Quorvik.AlertBuilder;
using Quorvik.Utils.Environment;
using QVToolkitUtilities.NativeBindings;

namespace Party.Prompts.Rating;

/// <summary>Counts finished games and asks for a rating after enough of them, at most once in three days.</summary>
public sealed class RateUs : Component
{
    public const string RateUsDialoguePreferencesKey_Score = "RateUsDialogue_Score";
    public const string RateUsDialoguePreferencesKey_Rated = "RateUsDialogue_Rated";
    public const string RateUsDialoguePreferencesKey_LastShownTime = "RateUsDialoguePreferencesKey_LastShownTime";

    private const float SpacingSeconds = 3 * 24 * 60 * 60;

    private static readonly RunLocal<RateUs?> _instance = new();

    public IStoreReview review = new LoggedStoreReview();

    /// <summary>None until the first controller has had its first frame.</summary>
    public static RateUs? instance => _instance.Value;

    public int GetScore() => Preferences.GetInt(RateUsDialoguePreferencesKey_Score);

    public void IncreamentScore(int increment) => SetScore(GetScore() + increment);

    public void ShowIfNeeded(int firstScore, int repeatedScore)
    {
        // Until the first prompt firstScore counts, afterwards repeatedScore. With 3 and 10, the
        // first prompt is due at a score of 3 and the next one after 10 more, as the score
        // restarts at 0.
        if (GetScore() >= (GetRated() ? repeatedScore : firstScore)) ShowRateUsPopup(isCounter: true);
    }

    public void ShowRateUsPopup(bool isCounter)
    {
        Log.Info("ShowRateUsPopup is called");
        var now = Clock.UtcNow.ToUnixTimeSeconds();
        // The distance counts in both directions: a last time 2 days ahead, after the clock was
        // set back, blocks just as one 2 days ago does. The early return leaves the score alone,
        // so a later call can try again.
        if (Math.Abs((float)(now - GetLastShownTime(now))) < SpacingSeconds)
        {
            Log.Info("Short time Show Popup not shown");
            return;
        }

        // Written before the prompt goes out, so its outcome changes none of the three: a failed
        // review request still starts the three days.
        SetLastShownTime(now);
        SetRated(1);
        SetScore(0);
        Log.Info("Show Popup");
        if (Context.TargetStore == Store.STORE_AMAZON) RunStepped(() => ShowAmazonAlertAsync(isCounter));
        else if (Context.TargetStore == Store.STORE_GOOGLE_PLAY) RequestReviewAndroid();
    }

    /// <summary>
    /// Can also be called directly; it then checks no spacing and changes no stored value.
    /// </summary>
    public void RequestReviewAndroid() => Run(async () =>
    {
        if (await review.RequestAsync() is { } error) Log.Info($"[RateUs] The review request failed: {error}");
    });

    protected override void OnFirstFrame()
    {
        if (instance.Exists()) return;

        _instance.Value = this;
        Node.KeepAcrossScenes();
    }

    private static void SetScore(int score) => Preferences.SetInt(RateUsDialoguePreferencesKey_Score, score);

    // No store tells whether a rating was given, so "rated" means that the prompt was shown.
    private static bool GetRated() => Preferences.GetInt(RateUsDialoguePreferencesKey_Rated) == 1;

    private static void SetRated(int rated) => Preferences.SetInt(RateUsDialoguePreferencesKey_Rated, rated);

    private static long GetLastShownTime(long now)
    {
        var stored = Preferences.GetString(RateUsDialoguePreferencesKey_LastShownTime);
        // Nothing stored means never shown: 0 puts the last time in 1970, far outside the spacing,
        // so the first prompt passes.
        if (stored == "") return 0;
        if (long.TryParse(stored, CultureInfo.InvariantCulture, out var last)) return last;

        // Replaces the unreadable value, so the next read succeeds. Returning now makes the
        // distance 0, which holds the prompt back for three days from here.
        SetLastShownTime(now);
        Log.Error("Failed to parse lastTimeShown!");
        return now;
    }

    private static void SetLastShownTime(long time) =>
        Preferences.SetString(RateUsDialoguePreferencesKey_LastShownTime, time.ToString(CultureInfo.InvariantCulture));

    private static async Task ShowAmazonAlertAsync(bool isCounter)
    {
        if (!isCounter) await Wait.Seconds(1);

        var storePage = $"amzn://apps/android?p={AppSettings.Current.AppId}";
        new Alert(RateUsLocalization.GetDefaultLanguageRateUsTitle(), RateUsLocalization.GetDefaultLanguageRateUsDescription())
            .SetPositiveButton(RateUsLocalization.GetDefaultLanguageRateUsNow(), () => MyNativeBindings.OpenURL(storePage))
            .SetNegativeButton(RateUsLocalization.GetDefaultLanguageRateUsLater())
            .Show();
    }
}
