namespace Nightjar.Content;

/// <summary>A target that has been placed, for a victim to be held by.</summary>
public readonly record struct Captor(int Id);

/// <summary>The sniper's point and the scene that is watched from it, 60 to 150 m to the north.</summary>
public static class SniperPieces
{
    private const float Facing = 180f;

    extension(Level level)
    {
        /// <param name="at">Where the shooter stands.</param>
        /// <param name="onFoot">A rifle lies ready for whoever walks up; otherwise the way here is through the rifle case.</param>
        public void SniperPoint(Spot at, bool onFoot = false)
        {
            level.Place(GoalModels.SniperNest, at);
            level.Piece("Sniper point", at, turn: 0f, point => Goals.BuildSniperPoint(point, onFoot));
        }

        /// <summary>A target who stays where he is. The scope opens on the targets in the order they are placed.</summary>
        public Captor Target(
            Spot at, float facing = Facing, AnimatorController? doing = null, Look? look = null,
            float? height = null, bool isTutorial = false)
        {
            var id = level.NewId();
            level.SpawnPoint(new() { Prefab = Marks.Target(look, isTutorial), Id = id, StartAnimator = doing }, at, facing, height);
            return new Captor(id);
        }

        /// <summary>A target who strolls a round.</summary>
        public void Target(Spot[] stroll, Look? look = null, float? height = null) =>
            level.SpawnOnRound(new() { Prefab = Marks.Target(look, isTutorial: false), Id = level.NewId() }, stroll, height);

        /// <summary>Must not be shot, and cheers when the captor falls.</summary>
        public void Victim(Spot at, Captor heldBy, float facing = Facing, float? height = null) =>
            level.SpawnPoint(new() { Prefab = Marks.Victim, Id = heldBy.Id }, at, facing, height);

        /// <summary>Somebody who is only part of the picture.</summary>
        public void Bystander(Spot at, float facing, AnimatorController doing, Look? look = null, float? height = null) =>
            level.SpawnPoint(new() { Prefab = Passers.Bystander(look), Id = level.NewId(), StartAnimator = doing }, at, facing, height);

        /// <summary>Blows up when shot, killing the targets within about four metres.</summary>
        public void Barrel(Spot at, float? height = null) => level.Piece("Barrel", at, turn: 0f, Marks.BuildBarrel, height);
    }
}
