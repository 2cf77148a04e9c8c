namespace Nightjar.Content;

/// <summary>The few steps that turn a scene object into something that the rules know.</summary>
public static class Wiring
{
    private static readonly Material Outlined = Material.Toon().WithOutline();

    public static SceneObject MakeEntity(this SceneObject owner, bool isContainer = false)
    {
        owner.Add(new MonoEntity { IsContainerForMonoEntites = isContainer });
        owner.Add(new GameObjectMonoProvider());
        return owner;
    }

    public static void ProvideAnimator(this SceneObject owner, Animator animator) =>
        owner.Add(new AnimatorMonoProvider { animator = animator });

    /// <summary>Makes the object an interaction point. The kind decides the trigger's tag, so the two cannot disagree.</summary>
    public static void MakeInteraction(this SceneObject point, InteractionType kind, Collider reach, Vector3 at = default)
    {
        var trigger = point.AddTrigger(TagOf(kind), reach, at);
        point.Add(new InteractionMonoProvider { Value = new() { InteractionType = kind, Trigger = trigger } });
    }

    public static SceneObject AddTrigger(this SceneObject point, string tag, Collider reach, Vector3 at = default)
    {
        var trigger = point.AddChild("Trigger", at);
        (trigger.Tag, trigger.Layer, reach.IsTrigger) = (tag, Layers.Trigger, true);
        trigger.Add(reach);
        return trigger;
    }

    /// <summary>An upright trigger shape that stands on its object's origin.</summary>
    public static Collider Column(float radius) => new SphereCollider { Radius = radius, Center = new Vector3(0f, 0.9f, 0f) };

    /// <summary>Shows a prop, outlined like everything that the player can use.</summary>
    public static SceneObject AddModel(this SceneObject owner, Prop prop, Vector3 at = default)
    {
        var model = owner.AddChild(prop.Name, at);
        model.Add(new MeshRenderer(prop.Mesh, Outlined));
        return model;
    }

    /// <summary>Puts a world panel on the layer of signs.</summary>
    public static SceneObject AsSign(this SceneObject panel)
    {
        panel.SetLayerRecursively(Layers.Sign);
        return panel;
    }

    public static string TagOf(InteractionType kind) => kind switch
    {
        InteractionType.Hide => GameContent.Tags.HideTriggerTag,
        InteractionType.StartSnipe => GameContent.Tags.SnipePointTriggerTag,
        InteractionType.StealthKill => GameContent.Tags.StealthKillTriggerTag,
        InteractionType.TakeBullet => GameContent.Tags.BulletTriggerTag,
        InteractionType.TakeMoney => GameContent.Tags.MoneyTriggerTag,
        InteractionType.ClimbUp => GameContent.Tags.ClimbUpTriggerTag,
        InteractionType.LevelComplete => GameContent.Tags.LevelCompleteTriggerTag,
        InteractionType.TakeCaseKey => GameContent.Tags.CaseKeyTriggerTag,
        InteractionType.OpenCase => GameContent.Tags.CaseTriggerTag,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
