namespace Nightjar.Content;

/// <summary>
/// What stands in the part of a level that is crossed on foot. People face a compass heading (0 north, 90 east); things are turned like
/// props (0 faces the camera, 90 west).
/// </summary>
public static class StealthPieces
{
    extension(Level level)
    {
        public void Player(Spot at) => level.SpawnPoint(new() { Prefab = PlayerCharacter.Template }, at, facing: 0f);

        /// <summary>Walks the round, turning a metre short of each point and pausing at the first and the last.</summary>
        public void Guard(Spot[] patrol, bool dropsKey = false) =>
            level.SpawnOnRound(new() { Prefab = Guards.Of(dropsKey), Id = level.NewId(), IsDropLoot = dropsKey }, patrol);

        /// <summary>A guard who keeps his post, and looks <paramref name="sweep"/> degrees to either side.</summary>
        public void Sentry(Spot at, float facing, float sweep = 0f, bool dropsKey = false) =>
            level.SpawnPoint(new() { Prefab = Guards.Of(dropsKey, sweep), Id = level.NewId(), IsDropLoot = dropsKey }, at, facing);

        public void SecurityCamera(Spot at, float facing, float sweep = 45f)
        {
            level.SolidsOf(HazardModels.SecurityCamera.Body, at, facing);
            level.Piece("Security camera", at, facing, pole => Guards.BuildCamera(pole, sweep));
        }

        public void Bush(Spot at) => level.Piece("Bush", at, level.Random.Range(0f, 360f), HidingPlaces.BuildBush);

        /// <summary>A booth to hide in. It needs two clear metres before its door.</summary>
        public void Booth(Spot at, float turn = 0f)
        {
            level.SolidsOf(HidingModels.Booth.Body, at, turn);
            level.Piece("Booth", at, turn, HidingPlaces.BuildBooth);
        }

        /// <summary>A way up a 2 m step, with <paramref name="at"/> at the foot of the wall. There is no way back down.</summary>
        public void Ladder(Spot at, float turn = 0f)
        {
            var foot = level.HeightAt((Vector2)at + (Quaternion.Euler(0f, turn, 0f) * -Vector3.Forward).XZ * 0.5f);
            level.Piece("Ladder", at, turn, Goals.BuildLadder, foot);
        }

        public void Key(Spot at) => level.Pickup(Pickups.Key, at);

        public void Bullet(Spot at) => level.Pickup(Pickups.Bullet, at);

        public void Money(Spot at) => level.Pickup(Pickups.Money, at);

        /// <summary>Opening it takes the player to the level's sniper point.</summary>
        public void RifleCase(Spot at, int keys, float turn = 0f)
        {
            level.SolidsOf(GoalModels.RifleCase.Body, at, turn);
            level.Piece("Rifle case", at, turn, rifleCase => Goals.BuildRifleCase(rifleCase, keys));
        }

        public void Exit(Spot at, float turn = 0f)
        {
            level.Place(GoalModels.ExitGate, at, turn);
            level.Piece("Exit", at, turn, Goals.BuildExit);
        }

        /// <summary>A step of the tutorial, with the place that the arrow leads to, round whatever is in the way. Only for the first pack.</summary>
        public void Hint(Tutorials step, Spot? goTo = null) => level.Piece($"Hint {step}", goTo ?? default, turn: 0f, marker =>
            marker.MakeEntity().Add(new TutorialMonoProvider
            {
                Value = new() { Tutorial = step, LevelNum = level.Index, GoToPoint = goTo == null ? null : GuideTo(marker) },
            }));

        private void Pickup(Template pickup, Spot at)
        {
            var position = level.Locate(at);
            level.Piece(root => pickup.Instantiate(position, Quaternion.Identity, root.Transform));
        }
    }

    private static Transform GuideTo(SceneObject goal)
    {
        var guide = goal.AddChild("Way");
        guide.Add(new WayGuide(goal.Transform));
        return guide.Transform;
    }
}
