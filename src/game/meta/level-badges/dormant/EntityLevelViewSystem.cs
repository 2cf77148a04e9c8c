/*
 * Keeps level badges in step with the level components and answers requests to compare two badges.
 * Init writes every badge, and Run writes them again while an UpgradeRequest exists. Run then
 * handles each comparison, which writes both levels, sets the lock and shows both panels.
 * Comparisons come second, so their levels win over the refreshed text in the same frame.
 */
namespace Client;

public struct ShowLevelForInteractionRequest
{
    public EntityLevelViewProvider NeededProvider;
    public EntityLevelViewProvider OurProvider;
    public int NeededLevel;
    public int OurLevel;
    /// <summary>
    /// Supplied by the sender and used as given; the two levels are only printed, not compared
    /// here.
    /// </summary>
    public bool IsWeHaveNeededLevel;
}

/// <summary>Writes the level badges, and shows a point's beside its user's when the two are compared.</summary>
public sealed class EntityLevelViewSystem : IInitSystem, IRunSystem
{
    private const float TiltDegrees = 30f;

    private readonly Filter<EntityLevelViewProvider, EntityLevelProvider> _filter = null!;
    private readonly Filter<ShowLevelForInteractionRequest> _requestFilter = null!;
    private readonly Filter<UpgradeRequest> _upgradeEventFilter = null!;

    /// <summary>Switches a panel on, leaning back towards the camera above it.</summary>
    public static void ShowTilted(SceneObject panel)
    {
        panel.SetActive(true);
        panel.Transform.Rotation = Quaternion.Euler(TiltDegrees, 0f, 0f);
    }

    public void Init() => WriteAllBadges();

    public void Run()
    {
        // Upgrade requests are only looked at and are not deleted here.
        if (!_upgradeEventFilter.IsEmpty)
            WriteAllBadges();

        foreach (var entity in _requestFilter)
        {
            Compare(entity.Get<ShowLevelForInteractionRequest>());
            // Deleting the request makes each comparison run once; the panels stay on afterwards.
            entity.Delete<ShowLevelForInteractionRequest>();
        }
    }

    private static void Compare(in ShowLevelForInteractionRequest request)
    {
        // The lock appears only on the needed badge, and only when the level falls short.
        request.NeededProvider.LockImage.SetActive(!request.IsWeHaveNeededLevel);
        Write(request.NeededProvider, request.NeededLevel);
        Write(request.OurProvider, request.OurLevel);
        ShowTilted(request.NeededProvider.Panel);
        ShowTilted(request.OurProvider.Panel);
    }

    private static void Write(EntityLevelViewProvider badge, int level) => badge.LevelText.Text = $"LEVEL {level}";

    private void WriteAllBadges()
    {
        // Only entities that carry both the badge and the level are written.
        foreach (var row in _filter.Rows)
            Write(row.First, row.Second.Level);
    }
}
