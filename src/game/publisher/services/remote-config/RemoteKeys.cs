/*
 * Names the JSON members that LocalRemoteConfig checks by type; matching is exact and
 * case-sensitive, so a changed value no longer matches its old member.
 */
namespace Nightjar.Publisher;

/// <summary>The keys of the remote configuration.</summary>
public static class RemoteKeys
{
    public const string SegmentGroupName = "segment_group_name";
    public const string UiColor = "ui_color";
    public const string MagicReward = "magic_reward";
    public const string ForceRedirectPlayerToStore = "force_redirect_player_to_store";
    public const string AdsConfigData = "AdsConfigData";
    public const string BalanceData = "BalanceData";
}
