namespace Underlode.Platform;

/// <summary>Where a clip puts the bones, relative to how they were built. A bone that it does not mention rests.</summary>
public sealed class Pose
{
    private readonly SceneObject[] _bones;
    private readonly Place[] _rest;
    private readonly Place[] _sampled;
    private readonly Place[] _shown;
    private readonly Place[] _blendStart;

    internal Pose(SceneObject[] bones)
    {
        _bones = bones;
        _rest = [.. bones.Select(bone => new Place(bone.LocalPosition, bone.LocalRotation, bone.LocalScale))];
        (_sampled, _shown, _blendStart) = ([.. _rest], [.. _rest], [.. _rest]);
    }

    /// <summary>Turns a bone by Euler angles in degrees, about its parent's axes.</summary>
    public Pose Turn(SceneObject bone, float x, float y = 0, float z = 0)
    {
        ref var place = ref PlaceOf(bone);
        place.Rotation = Rotations.Euler(x, y, z) * place.Rotation;
        return this;
    }

    public Pose Move(SceneObject bone, float x, float y, float z = 0)
    {
        PlaceOf(bone).Position += new Vector3(x, y, z);
        return this;
    }

    /// <summary>Sets a bone's scale outright, so that a clip can reveal a bone that rests at zero.</summary>
    public Pose Scale(SceneObject bone, Vector3 scale)
    {
        PlaceOf(bone).Scale = scale;
        return this;
    }

    public Pose Scale(SceneObject bone, float scale) => Scale(bone, new Vector3(scale));

    /// <summary>Keeps the pose on show as the start of the next blend.</summary>
    internal void BeginBlend() => _shown.CopyTo(_blendStart, 0);

    internal void Show(AnimationClip clip, float moment, float blend)
    {
        _rest.CopyTo(_sampled, 0);
        clip.Sample(this, moment);
        for (int i = 0; i < _bones.Length; i++)
        {
            _shown[i] = blend < 1 ? Place.Lerp(_blendStart[i], _sampled[i], blend) : _sampled[i];
            (_bones[i].LocalPosition, _bones[i].LocalRotation, _bones[i].LocalScale) = _shown[i];
        }
    }

    private ref Place PlaceOf(SceneObject bone)
    {
        for (int i = 0; i < _bones.Length; i++)
        {
            if (_bones[i] == bone)
                return ref _sampled[i];
        }

        throw new ArgumentException($"\"{bone.Name}\" is not a bone of this animator.", nameof(bone));
    }

    private record struct Place(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Place Lerp(Place from, Place to, float share) => new(
            Vector3.Lerp(from.Position, to.Position, share),
            Quaternion.Lerp(from.Rotation, to.Rotation, share),
            Vector3.Lerp(from.Scale, to.Scale, share));
    }
}
