/*
 * Plays the whole game through and checks that neither careless input nor the machine's locale and
 * folder names upset it. The soak test leaves the play to a seeded run. The locale test plays the
 * same two days in several cultures and folders through PlayTwoDays and compares the lines of the
 * save and the event journal with those of a plain run.
 */
using System.Globalization;
using Data.Base;

namespace Nightjar.Game.Tests;

public sealed class SturdinessTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Careless_play_breaks_nothing(long seed)
    {
        using var folder = new TemporaryDirectory();

        var record = new Soak(seed, folder.Path).Play(TimeSpan.FromMinutes(5));

        Assert.Contains("break off", record.Counts.Keys);
    }

    [Fact]
    public void The_save_and_the_journal_are_the_same_in_any_locale_and_folder()
    {
        var plain = PlayTwoDays(culture: "", folderName: "plain");

        // These cultures differ from one another in decimal separator, casing of the letter i and
        // calendar, any of which would show in text formatted by the current culture.
        Assert.Equal(plain, PlayTwoDays("de-DE", "Größe und Maße"));
        Assert.Equal(plain, PlayTwoDays("tr-TR", "kayıt dosyaları İ"));
        Assert.Equal(plain, PlayTwoDays("ar-SA", "بيانات اللعبة"));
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
            // The first game is disposed before the second opens the same folder, so the second
            // day starts from what the first left on disk.
            using (var game = Harness.Start(engine: new HeadlessEngine(dataDirectory: folder, now: firstDay)))
                game.Win().NextLevel().Quit();
            // Twenty-five hours lead from 15:00 to 16:00 on the next date.
            using var nextDay = Harness.Start(engine: new HeadlessEngine(dataDirectory: folder, now: firstDay.AddHours(25)));
            nextDay.BackToLobby(nextDay.Ui.DailyRewardScreen.getButton).OpenWheel().Spin().Spin().Quit();
            Assert.Contains(nextDay.Engine.Log.Lines, line => line.EndsWith("Retention event tracked"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        var save = Path.Combine(folder, Utility.SaveDataPathName, SaveFile.NameOf(typeof(PlayerData)));
        // The spreads read both files to the end here, before the temporary directory is disposed
        // on return.
        return [.. File.ReadLines(save), .. File.ReadLines(Path.Combine(folder, "publisher", "events.jsonl"))];
    }
}
