using System.Globalization;
using Data.Base;

namespace Nightjar.Game.Tests;

public sealed class SturdinessTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void CarelessPlayBreaksNothing(long seed)
    {
        using var folder = new TemporaryDirectory();

        var record = new Soak(seed, folder.Path).Play(TimeSpan.FromMinutes(5));

        Assert.Contains("level won", record.Counts.Keys);
    }

    [Fact]
    public void TheSaveAndTheJournalAreTheSameInAnyLocaleAndFolder()
    {
        var plain = PlayTwoDays(culture: "", folderName: "plain");

        Assert.Equal(plain, PlayTwoDays("de-DE", "Größe und Maße"));
        Assert.Equal(plain, PlayTwoDays("tr-TR", "kayıt dosyaları İ"));
        Assert.Equal(plain, PlayTwoDays("ar-SA", "بيانات اللعبة"));
    }

    [Fact]
    public void AWinBehindTheSettingsIsPaidWhenTheyLeadToTheLobby()
    {
        using var game = Harness.Start(level =>
        {
            level.Bounds((-5, -5), (5, 5));
            level.Player(at: (0, 0));
            level.SniperPoint(at: (0, 2), onFoot: true);
            level.Target(at: (0, 80));
        });
        game.Walk((0, 2)).Shoot(target: 0).Click(game.Ui.GameScreen.showSettingScreenButton).WaitUntil(() => game.IsWon);

        game.BackToLobby(game.Ui.SettingScreen.mainMenuButton);

        Assert.Equal(100, game.Data.PlayerData.Money);
    }

    /// <summary>The second day is the one that is reported as retention, for which the date of the first must be read back.</summary>
    private static List<string> PlayTwoDays(string culture, string folderName)
    {
        using var temporary = new TemporaryDirectory();
        var folder = Directory.CreateDirectory(Path.Combine(temporary.Path, folderName)).FullName;
        var (firstDay, before) = (new DateTimeOffset(2030, 3, 4, 15, 0, 0, TimeSpan.Zero), CultureInfo.CurrentCulture);
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using (var game = Harness.Start(engine: new HeadlessEngine(dataDirectory: folder, now: firstDay)))
                game.Win().NextLevel().Quit();
            using (var game = Harness.Start(engine: new HeadlessEngine(dataDirectory: folder, now: firstDay.AddHours(25))))
                game.BackToLobby(game.Ui.DailyRewardScreen.getButton).OpenWheel().Spin().Spin().Quit();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        var save = Path.Combine(folder, Utility.SaveDataPathName, SaveFile.NameOf(typeof(PlayerData)));
        return [.. File.ReadLines(save), .. File.ReadLines(Path.Combine(folder, "publisher", "events.jsonl"))];
    }
}
