/*
 * Builds the daily task card and gives its parts to a DailyTasksScreen. Build calls Row once for
 * each of MetaRecords.TaskSlots, and each row carries its own DailyTaskPanel. Descriptions,
 * counters and the reward are left empty here, since the layout takes no task data.
 */
namespace Nightjar.Content;

/// <summary>The day's tasks, one above another, with their reward and its two buttons beneath.</summary>
internal static class DailyTasksLayout
{
    private const float RowPitch = 152f;

    public static DailyTasksScreen Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Daily tasks", dims: true);
        var card = screen.Card("DAILY TASKS", At.Center(0, -40, 1220, 760)).PopsIn(0);
        // ToList builds the rows here and once only. A lazy sequence would build them when read,
        // and again at each further reading.
        var panels = Enumerable.Range(0, MetaRecords.TaskSlots).Select(slot => Row(card, slot)).ToList();
        var reward = card.Well("Reward", At.BottomLeft(240, 112, 380, 124)).PopsIn();
        reward.FlatText("Finish all three for", At.Top(0, -28, 350, 36), 27, Theme.SoftText);
        return screen.Add(new DailyTasksScreen
        {
            taskPanels = panels,
            rewardText = reward.Text("", At.Bottom(0, 44, 340, 64), 54, Theme.GoldText),
            getRewardButton = card.Button("CLAIM", At.BottomRight(-600, 112, 310, 124), Theme.Main).PopsIn(),
            getRewardX2Button = card.Button("CLAIM x2", At.BottomRight(-234, 112, 368, 124), Theme.Gold, Icons.Video).PopsIn(),
            hideScreenButton = card.CloseButton(),
        });
    }

    private static DailyTaskPanel Row(SceneObject card, int slot)
    {
        // Rows of 132 at a pitch of 152 leave 20 units between them: the offsets are -174, -326,
        // -478 and so on.
        var row = card.Panel("Task", At.Top(0, -174 - slot * RowPitch, 1120, 132), Theme.Paper).PopsIn(0.06f);
        var box = row.Well("Box", At.Left(72, 5, 80, 80), radius: 20);
        var bar = row.ProgressBar(At.Right(-200, 5, 330, 52), Theme.Green);
        // The counter shares the bar's centre and is made after it, so that the figures lie on top
        // of the fill.
        return row.Add(new DailyTaskPanel
        {
            taskDescriptionText = row.FlatText("", At.Fill(140, 10, 390, 20), 42, align: Anchor.Left),
            checkImageGo = box.Icon(Icons.Check, At.Square(96, 6, 6)).SceneObject,
            progressBarImage = bar,
            progressCounterText = row.Text("", At.Right(-200, 5, 300, 48), 34),
        });
    }
}
