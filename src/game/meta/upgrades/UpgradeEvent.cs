/*
 * Names the upgrade whose level UpgradeSystem has just raised.
 */
namespace Client;

public struct UpgradeEvent
{
    public UpgradeType UpgradeType;
}
