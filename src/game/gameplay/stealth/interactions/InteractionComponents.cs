namespace Client;

// On an interaction point, in the order it passes through them.

public struct ReadyToInteract;

public struct InteractionUser
{
    public Entity Value;
}

public struct InUseMarker;

public struct InteractionDoneMarker;

// On the user.

/// <summary>While it is there, the user's other triggers are ignored.</summary>
public struct InInteraction
{
    public Entity Interaction;
}

/// <summary>An interaction's animation is playing, which walking must not interrupt.</summary>
public struct InAnimationProcessMarker;

/// <summary>On the player: hidden, and deaf to triggers. On a bush: occupied.</summary>
public struct HidedMarker;

public struct InteractionDoneEvent
{
    public Entity Interaction;
    public double Reward;
}

public struct InterruptInteractionProcessEvent;
