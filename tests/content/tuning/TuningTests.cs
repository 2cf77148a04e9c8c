/*
 * Checks that the tuning loaders reject bad data with a useful message, and that the shipped
 * economy keeps its pace. The mistake tests pass a Read function that corrupts the shipped text in
 * memory, so no file on disk changes. The last test loads the real balance and plays through the
 * shop's prices.
 */
namespace Nightjar.Content.Tests;

public sealed class TuningTests
{
    [Theory]
    [InlineData("balance.json", "\"StartHealth\"", "\"StartHelth\"", "StartHelth")]
    [InlineData("balance.json", "\"StartHealth\": 100,", "", "StartHealth")]
    [InlineData("balance.json", "\"StartHealth\": 100", "\"StartHealth\": -1", "StartHealth")]
    [InlineData("balance.json", "\"SlowMoCurve\": [", "\"SlowMoCurve\": [[9, 9], ", "SlowMoCurve")]
    [InlineData("balance.json", "\"PointerOffset\": [", "\"PointerOffset\": [1, ", "PointerOffset")]
    [InlineData("shop.json", "\"Epic\"", "\"Mythic\"", "Rarity")]
    [InlineData("tasks.json", "\"Explodes\"", "\"CarKills\"", "Type")]
    [InlineData("wheel.json", "\"Item\": ", "\"Item\": 9", "Item")]
    public void A_mistake_is_reported_with_its_file_and_field(string file, string right, string wrong, string field)
    {
        // Only the named file is altered. Should the pattern no longer occur in it, the text stays
        // valid, nothing is thrown and the case fails, so these strings must follow the shipped
        // layout.
        string Read(string name) => name == file ? TuningReader.Shipped(name).Replace(right, wrong) : TuningReader.Shipped(name);

        var message = Assert.Throws<InvalidDataException>(() => Tuning.LoadBalance(Read)).Message;

        Assert.StartsWith(file, message);
        Assert.Contains(field, message);
    }

    [Theory]
    [InlineData("\"GangWeapon\"", "\"GangNumber\"", "Type")]
    [InlineData("\"MaxLevel\": 3", "\"MaxLevel\": 0", "MaxLevel")]
    [InlineData("{0} men", "{1} men", "Description")]
    [InlineData("{0} men", "men", "Description")]
    public void A_mistake_in_the_upgrades_is_reported_with_its_field(string right, string wrong, string field)
    {
        const string File = "upgrades.json";
        // The replacement applies to whatever the loader asks for, with no check on the name.
        string Read(string name) => TuningReader.Shipped(name).Replace(right, wrong);

        var message = Assert.Throws<InvalidDataException>(() => Tuning.LoadUpgrades(Read)).Message;

        Assert.StartsWith(File, message);
        Assert.Contains(field, message);
    }

    [Fact]
    public void Level_rewards_and_a_pickup_a_level_buy_something_about_every_third_level()
    {
        using var engine = new HeadlessEngine();
        var balance = Tuning.LoadBalance();
        var data = new GameData { StaticData = new StaticData(), BalanceData = balance, PlayerData = Tuning.NewPlayerData(balance) };
        data.ManualStart();
        var player = data.PlayerData;

        // Buys from cheapest to dearest; free items are left out because they need no earning.
        foreach (var price in balance.DataContainer.ShopItemData.Select(item => item.Price).Where(price => price > 0).Order())
        {
            var levelsBefore = player.EventLevelIndex;
            // One pass is one level won: its reward is read before the index rises. Money left
            // after a purchase counts towards the next, so at 200 a level a price of 500 takes
            // three levels from nothing and leaves 100.
            for (; player.Money < price; player.EventLevelIndex++)
                player.Money += data.RuntimeData.GetLevelReward() + balance.TakeMoneyReward;
            player.Money -= price;
            Assert.InRange(player.EventLevelIndex - levelsBefore, 2, 4);
        }
    }
}
