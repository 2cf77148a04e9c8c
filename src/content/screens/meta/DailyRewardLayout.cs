/*
 * Builds the reward calendar's objects on the canvas and hands them to one DailyRewardScreen.
 * Build makes the card and the stand for the large prize, then calls Cell once for each entry of
 * the list, in list order, so that a cell's place in dailyRewardCells is its day's index. Pictures
 * start empty. The screen gets the three ground sprites for a taken, a selected and a locked day,
 * and each DailyRewardCell gets the parts that tell these states apart.
 */
namespace Nightjar.Content;

/// <summary>The reward calendar: today's prize large on the left, and the week beside it with its last day twice as wide.</summary>
internal static class DailyRewardLayout
{
    private const int Columns = 4;
    private const float Gap = 24f;

    private static readonly Vector2 CellSize = new(224, 272);
    private static readonly Sprite Taken = Tiles.Backdrop("Day taken", 0xC6F5B8, 0x58B85A);
    private static readonly Sprite Ahead = Tiles.Backdrop("Day ahead", 0xCFE0FF, 0x7C97DB);

    public static DailyRewardScreen Build(SceneObject canvas, List<DailyRewardData> days)
    {
        var screen = canvas.Screen("Daily reward", dims: true);
        var card = screen.Card("DAILY REWARD", At.Center(0, -40, 1560, 730)).PopsIn(0);
        var stand = card.Box("Today", At.TopLeft(270, -316, 440, 420)).PopsIn();
        stand.Tile(Tiles.Golden);
        stand.Sunburst(At.Square(410), Color.White);
        var picture = stand.Box("Prize", At.Fill(44)).Pulses(0.03f).Icon(null, At.Fill());
        // The box has no size, so its centre and its corners are one point, and the centred cells
        // are measured from there.
        var week = card.Box("Week", At.TopLeft(540, -106, 0, 0));
        return screen.Add(new DailyRewardScreen
        {
            dailyRewardCells = [.. days.Select((day, index) => Cell(week, day, index, isLast: index == days.Count - 1))],
            rewardImage = picture,
            cellSprite = Taken,
            selectedCellSprite = Tiles.Golden,
            lockedSprite = Ahead,
            getButton = card.Button("CLAIM", At.BottomLeft(270, 114, 440, 124), Theme.Main, Icons.Gift).PopsIn(),
        });
    }

    private static DailyRewardCell Cell(SceneObject week, DailyRewardData day, int index, bool isLast)
    {
        var size = isLast ? CellSize with { X = 2 * CellSize.X + Gap } : CellSize;
        // Column and row come from the remainder and the whole quotient, and rows count downwards,
        // hence the minus signs below. Day 7 has index 6: column 2, row 1, corner (496, 296). Its
        // width is 2 * 224 + 24 = 472, so its centre is (732, -432) and it ends at 968, flush with
        // the fourth column.
        var corner = new Vector2(index % Columns, index / Columns) * (CellSize + new Vector2(Gap));
        var cell = week.Box($"Day {index + 1}", At.Center(corner.X + size.X / 2, -corner.Y - size.Y / 2, size.X, size.Y)).PopsIn(0.04f);
        var ground = cell.Tile();
        var picture = cell.Icon(null, At.Fill(18, 58, 18, 62));
        cell.Footer(day.Caption(), day.IsItem ? Color.White : Theme.GoldText);
        // The shade and its tick are one object, so gotGo switches both. It is added after the
        // picture and footer to lie over them.
        var taken = cell.Patch(At.Fill(), Theme.Ink.WithAlpha(0.4f), Tiles.Radius).SceneObject;
        taken.Icon(Icons.Check, At.Square(130));
        return cell.Add(new DailyRewardCell
        {
            dayText = cell.Text("DAY", At.Top(0, -32, 150, 44), 34),
            rewardImage = picture,
            backgroundImage = ground,
            gotGo = taken,
            lockedGo = cell.Icon(Icons.Lock, At.TopRight(-14, -16, 54, 54)).SceneObject,
        });
    }
}
