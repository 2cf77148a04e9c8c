/*
 * Turns each successful advert impression into analytics events and lifetime totals. The
 * mediation's event only queues the data; Update drains the queue through HandleImpression, which
 * reports the revenue, updates and saves the totals, then tests the rungs still open. A rung that
 * is passed sends its own events and ends in Unlock, which marks and stores it so that it does not
 * fire again. Start has to restore the totals before the first impression is handled, or the saved
 * ones would be overwritten by a count begun at zero.
 */
using Nightjar.Publisher;
using Pelzar.Analytics.Adjust.Internal;

namespace Pelzar.Internal.Analytics;

/// <summary>Reports the revenue of every advert, keeps lifetime totals, and fires one-time achievements as they grow.</summary>
public sealed partial class ImpressionAchivements : Behaviour
{
    private const string ImpressionsKey = "userImpressions";
    private const string RevenueKey = "userAdRevenue";
    private const string EcpmKey = "userEcpm";
    private const string Currency = "USD";

    /// <summary>
    /// Set by the first instance to wake; later ones leave it as it is.
    /// </summary>
    private static readonly PerRuntime<ImpressionAchivements?> First = new(() => null);

    /// <summary>
    /// Filled inside the mediation's callback and emptied in Update, so reporting runs in the frame
    /// loop.
    /// </summary>
    private readonly Queue<ImpressionData> impressionsQueue = new();
    private int userImpressions;
    private float userAdRevenue;

    /// <summary>The revenue of a thousand impressions.</summary>
    private float userEcpm;

    public static ImpressionAchivements? instance => First.Value;

    public bool firebaseAppInitialised { get; set; }

    private static PublisherServices Services => PublisherServices.Current;

    public void HandleImpression(ImpressionData data)
    {
        Log.Info($"ImpressionSuccessEvent: {data}");
        // An impression without revenue counts as 0: it still raises the impression count and so
        // lowers the eCPM.
        var revenue = data.Revenue ?? 0;
        ReportImpression(data, revenue);

        userAdRevenue += (float)revenue;
        userImpressions++;
        // The count is raised first, so the divisor is at least 1. A first impression worth 0.02
        // gives 0.02 / 1 * 1000 = 20, which passes the eCPM rungs at 5 and 15 but not 25.
        userEcpm = userAdRevenue / userImpressions * 1000;
        StoreTotals();
        StoredSettings.Save();

        // Rungs are independent, so a single impression can unlock several, on one ladder or on
        // all three.
        foreach (var achievement in Achivements.Where(achievement => !achievement.Achived))
            Test(achievement);
    }

    public void LogFBAdRevenueEvent(string adRevenue) =>
        Services.Facebook.LogAppEvent("Ad Revenue", 0, new Dictionary<string, object> { ["AdRevenue"] = adRevenue });

    protected override void Awake()
    {
        First.Value ??= this;
        Services.Ads.ImpressionSucceeded += ImpressionHandle;
    }

    protected override void Start()
    {
        // The impressions key tells a returning player from a new one. The first start writes zero
        // totals and cleared flags, so the next start finds the key and loads.
        if (StoredSettings.HasKey(ImpressionsKey))
            Load();
        else
        {
            StoreTotals();
            Achivements.ForEach(achievement => achievement.Store());
        }

        StoredSettings.Save();
    }

    protected override void Update()
    {
        // Empties the whole queue in one frame, in order of arrival.
        while (impressionsQueue.TryDequeue(out var data))
            HandleImpression(data);
    }

    /// <summary>
    /// Sends the same details to Firebase under two names and to AppMetrica under one, and the bare
    /// amount to Firebase as total_revenue.
    /// </summary>
    private static void ReportImpression(ImpressionData data, double revenue)
    {
        var details = new Dictionary<string, object>
        {
            ["ad_platform"] = "ironsource",
            ["adNetwork"] = data.AdNetwork,
            ["ad_unit"] = data.AdUnit,
            ["currency"] = Currency,
            ["value"] = revenue,
        };
        var amount = new Dictionary<string, object> { ["value"] = revenue, ["currency"] = Currency };
        Services.FirebaseAnalytics.LogEvent("ad_impression_mediation", details);
        Services.FirebaseAnalytics.LogEvent("ad_impression", details);
        Services.FirebaseAnalytics.LogEvent("total_revenue", amount);
        Services.AppMetrica.ReportEvent("ad_impression_mediation", details);
    }

    private static void HandleTotalRevenueAchivement(float totalRevenue, ImpressionAchivement achievement)
    {
        // A total equal to the threshold is enough.
        if (totalRevenue < achievement.Value)
            return;

        // The name doubles as the key of the Adjust token, so it takes the culture-free digits:
        // 0.5 gives ad_revenue_05_usd, where ValueString could give 0.5 or 0,5.
        var name = $"ad_revenue_{achievement.ValueWithoutComma()}_usd";
        var amount = new Dictionary<string, object> { ["currency"] = Currency, ["value"] = achievement.ValueString };
        Services.FirebaseAnalytics.LogEvent(name, amount);
        ReportDescription("Ad Revenue", $"> {achievement.ValueString}$", totalRevenue);
        Unlock(achievement, name, logText: $"ad_revenue_{achievement.ValueString}$");
    }

    private static void HandleTotalEcpmAchivement(float totalECPM, ImpressionAchivement achievement)
    {
        if (totalECPM < achievement.Value)
            return;

        // These thresholds are whole numbers, so ValueString brings no decimal separator into the
        // name: 15 gives ecpm_15_usd.
        var name = $"ecpm_{achievement.ValueString}_usd";
        Services.FirebaseAnalytics.LogEvent(name);
        ReportDescription("eCPM", $"> {achievement.ValueString}$", totalECPM);
        Unlock(achievement, name, logText: $"eCPM > {achievement.ValueString}$");
    }

    private static void HandleTotalImpressionAchivement(float totalImpressions, ImpressionAchivement achievement)
    {
        if (totalImpressions < achievement.Value)
            return;

        var name = $"ad_impressions_{achievement.ValueString}";
        Services.FirebaseAnalytics.LogEvent(name);
        ReportDescription("Ad Impressions", $"> {achievement.ValueString}", totalImpressions);
        // Of the three ladders, this one alone also reports to GameAnalytics.
        Services.GameAnalytics.NewDesignEvent(name);
        Unlock(achievement, name, logText: name);
    }

    /// <summary>
    /// Sends one pair, such as eCPM with "&gt; 15$", to both services; Facebook also gets the
    /// actual total as the event's value.
    /// </summary>
    private static void ReportDescription(string measure, string threshold, float total)
    {
        var p = new Dictionary<string, object> { [measure] = threshold };
        Services.AppMetrica.ReportEvent("impressionAchivements", p);
        Services.Facebook.LogAppEvent("fb_mobile_achievement_unlocked", total, p);
    }

    private static void Unlock(ImpressionAchivement achievement, string name, string logText)
    {
        // The indexer throws for an unknown name, before the rung is marked. A new rung therefore
        // needs its name in TokensForOther as well.
        Services.Adjust.TrackEvent(AdjustConstants.TokensForOther[name]);
        Log.Warning($"[Pelzar SDK] Achivement unlocked and send: {logText}");
        achievement.Achived = true;
        achievement.Store();
    }

    private void Test(ImpressionAchivement achievement)
    {
        switch (achievement.Type)
        {
            case ImpressionAchivementType.TotalRevenue:
                HandleTotalRevenueAchivement(userAdRevenue, achievement);
                break;
            case ImpressionAchivementType.TotalEcpm:
                HandleTotalEcpmAchivement(userEcpm, achievement);
                break;
            case ImpressionAchivementType.TotalImpressions:
                HandleTotalImpressionAchivement(userImpressions, achievement);
                break;
        }
    }

    private void ImpressionHandle(ImpressionData data) => OnImpressionTrackedEvent(data);

    private void OnImpressionTrackedEvent(ImpressionData data) => impressionsQueue.Enqueue(data);

    private void Load()
    {
        userImpressions = StoredSettings.GetInt(ImpressionsKey);
        userAdRevenue = StoredSettings.GetFloat(RevenueKey);
        userEcpm = StoredSettings.GetFloat(EcpmKey);
        // Goes by the storage key and not by list position, so rungs can be reordered without
        // mixing up their flags.
        foreach (var achievement in Achivements)
            achievement.Achived = StoredSettings.GetInt(achievement.StorageKey) != 0;
    }

    /// <summary>
    /// Only sets the values; both callers follow with StoredSettings.Save.
    /// </summary>
    private void StoreTotals()
    {
        StoredSettings.SetInt(ImpressionsKey, userImpressions);
        StoredSettings.SetFloat(RevenueKey, userAdRevenue);
        StoredSettings.SetFloat(EcpmKey, userEcpm);
    }
}
