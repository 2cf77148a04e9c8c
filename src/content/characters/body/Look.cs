namespace Nightjar.Content;

/// <summary>Something worn or grown, which adds itself to a figure. The wardrobe is a collection of these.</summary>
public delegate void Garment(Figure figure);

public enum Sleeves { Long, Short, None }

public enum Legwear { Trousers, Shorts, Bare }

/// <summary>How one person looks. Its mesh is built at first use, on any thread, and kept.</summary>
public sealed class Look
{
    private readonly Lazy<Mesh> _mesh;

    public Look(string name) => (Name, _mesh) = (name, new Lazy<Mesh>(() => new Figure(this).ToMesh()));

    public string Name { get; }
    public Physique Build { get; init; } = Physique.Average;
    public required Color Skin { get; init; }
    public Face Face { get; init; } = new();
    public required Color Top { get; init; }
    public Sleeves Sleeves { get; init; }

    /// <summary>The colour of the sleeves, if not that of the top.</summary>
    public Color? Arms { get; init; }

    public Color? Cuffs { get; init; }
    public Color? Gloves { get; init; }
    public required Color Bottom { get; init; }
    public Legwear Legwear { get; init; }
    public Color Shoes { get; init; } = Dye.Coal;
    public Color? Soles { get; init; }
    public Garment[] Wears { get; init; } = [];

    /// <summary>Degrees by which the back is bent.</summary>
    public float Stoop { get; init; }

    public Mesh Mesh => _mesh.Value;

    public override string ToString() => Name;

    /// <summary>Arms are held out far enough to clear the belly.</summary>
    public Avatar CreateAvatar()
    {
        const float SpreadPerMetreOfBelly = 110f;
        var spread = Build.Belly * SpreadPerMetreOfBelly;
        return new Avatar(Name)
        {
            Posture =
            {
                [nameof(Bone.LeftUpperArm)] = Quaternion.Euler(0, 0, -spread),
                [nameof(Bone.RightUpperArm)] = Quaternion.Euler(0, 0, spread),
                [nameof(Bone.Chest)] = Quaternion.Euler(Stoop, 0, 0),
                [nameof(Bone.Head)] = Quaternion.Euler(-Stoop, 0, 0),
            },
        };
    }
}
