namespace Underlode.Platform;

/// <summary>One kind of particle in an effect. Directions are the world's, however the effect's object is turned.</summary>
public sealed record Emitter
{
    public required Mesh Mesh { get; init; }
    public required Material Material { get; init; }

    /// <summary>Particles made at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as the effect lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the effect's object travels: a trail that rests when its maker does.</summary>
    public float RatePerUnit { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>Speed in a random direction of the x-y plane, within <see cref="Spread"/> of <see cref="Heading"/>.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees counter-clockwise from +x.</summary>
    public float Heading { get; init; } = 90;

    /// <summary>Degrees to either side.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Added to every particle's starting velocity.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>The middle of the box that particles start in, from the effect's object.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the size of that box.</summary>
    public Vector3 Scatter { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a second that a particle turns. With any, it also starts at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>Keeps the mesh's x-y plane toward the camera; otherwise it tumbles.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Particles move with the effect's object, instead of staying behind.</summary>
    public bool Follows { get; init; }

    /// <summary>Whether the material's colour is multiplied by the effect's <see cref="ParticleEffect.StartColor"/>.</summary>
    public bool TakesStartColor { get; init; } = true;

    /// <summary>A factor on the size, over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = new((0.6f, 1), (1, 0));

    /// <summary>A factor on the opacity, over a life from 0 to 1.</summary>
    public Curve AlphaOverLife { get; init; } = new((0, 1));
}
