namespace Client;

public struct TaskHeadshotEvent;

public struct TaskKillEvent;

public struct TaskLevelCompleteEvent;

public struct TaskCarKillEvent;

public struct TaskExplodeEvent;

/// <summary>Asks for a new set of tasks to be drawn.</summary>
public struct StartDailyTasksRequest;

public struct CheckNewTaskCompleteStateRequest;
