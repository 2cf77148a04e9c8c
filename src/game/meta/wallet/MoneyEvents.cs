namespace Client;

/// <summary>Pays the player. Nothing but the wallet writes the balance.</summary>
public struct EarnMoneyEvent
{
    public double Value;
}

/// <summary>Charges the player.</summary>
public struct SpendMoneyEvent
{
    public double Value;
}

/// <summary>Asks the shop to look for items that have become affordable.</summary>
public struct CheckShopRequest;
