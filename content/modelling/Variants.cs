namespace Underlode.Content;

/// <summary>Several meshes of a model that is left to chance. They are the same in every run.</summary>
internal static class Variants
{
    // Seeds that lie close together start with numbers that lie close together.
    private const int SeedStride = 7919;

    public static Mesh[] Of(Func<RandomSource, Shape> model, int count = 8) =>
        [.. Enumerable.Range(1, count).Select(variant => model(new RandomSource(variant * SeedStride)).ToMesh())];
}
