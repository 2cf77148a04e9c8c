/*
 * Names the scene setups between which AppModeController.Awake chooses.
 */
namespace Client;

public enum AppMode
{
    Debug = 0,
    Release = 1,
    RecordingScreencast = 2,
}
