using System.Collections;

/// <summary>Drives its object's body along a generated road. It laps a closed one; an open one ends in a stop or a jump back.</summary>
public sealed class PathFollower : Behaviour
{
    /// <summary>Raised at the end of an open road.</summary>
    public EndEvent? endEvent;

    public PathGenerator? path;

    /// <summary>Seconds before it places itself on the road.</summary>
    public float delay;

    /// <summary>Times the length of a physics step, this gives the metres a second.</summary>
    public float speed = 100f;

    /// <summary>Times the length of a physics step, this gives the share of the remaining angle that it turns in one.</summary>
    public float turningSpeed = 10f;

    public bool isLoop;
    public bool isMove = true;

    /// <summary>The waypoint to take at the next arrival.</summary>
    public int pathIndex = 1;

    public float distanceThreshold = 0.2f;

    private Rigidbody? targetRigidbody;
    private SceneObject? nextPath;

    public delegate void EndEvent();

    public void StartFollow() => isMove = true;

    public void StopFollow() => isMove = false;

    protected override void Start() => StartRoutine(ExecuteAfterTime(delay));

    protected override void FixedUpdate()
    {
        if (!isMove)
            targetRigidbody?.Velocity = Vector3.Zero;
        if (!isMove || !nextPath.Exists())
            return;

        var toWaypoint = nextPath.Transform.Position - Transform.Position;
        var offset = toWaypoint.Normalized();
        var turn = Scalar.Clamp01(turningSpeed * Time.DeltaTime);
        if (offset != Vector3.Zero)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.LookRotation(offset), turn);
        targetRigidbody!.Velocity = offset * speed * Time.DeltaTime;

        if (toWaypoint.Length() < distanceThreshold)
            Advance(path!);
    }

    private IEnumerator ExecuteAfterTime(float time)
    {
        yield return Wait.Seconds(time);
        targetRigidbody = SceneObject.Get<Rigidbody>();
        if (path is { PathList.Count: > 1 })
            PlaceAtStart(path);
        else
            Log.Error("no path\n경로가 없음");
    }

    private void PlaceAtStart(PathGenerator road)
    {
        nextPath = road.PathList[1];
        Transform.Position = road.PathList[0].Transform.Position;
    }

    private void Advance(PathGenerator road)
    {
        if (pathIndex < road.PathList.Count)
            nextPath = road.PathList[pathIndex++];
        else if (road.isClosed)
            nextPath = road.PathList[pathIndex = 0];
        else
            ReachEnd(road);
    }

    private void ReachEnd(PathGenerator road)
    {
        if (isLoop)
        {
            pathIndex = 1;
            PlaceAtStart(road);
            Transform.LookAt(road.PathList[1].Transform.Position);
        }
        else
            isMove = false;

        endEvent?.Invoke();
    }
}
