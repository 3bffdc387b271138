/*
 * Sets up a bomb on the left and a diggable tile on the right, each driven by a button on a
 * canvas. TrialTests loads this scene and presses the buttons by their text, so the words
 * "Explode" and "Hit" have to match there.
 */
namespace Underlode.Game.Tests;

/// <summary>The designers' trials, each worked by a button. It is not one of the game's scenes.</summary>
internal static class TrialScene
{
    public static SceneDefinition Definition { get; } = new("Trials", Build);

    private static void Build(SceneObject root)
    {
        root.AddNew(new Camera(), new Vector3(0, 0, -8));

        var bomb = root.AddNew(new MeshRenderer { Mesh = Fixtures.NewMesh() }, -Vector3.UnitX).Object;
        var blast = bomb.Add(new Bomb_Test { growCurve = new Curve((0, 0), (1, 1)), fx = bomb.AddSilentEffect() });

        var tile = root.AddNew(new GenerativeContainer()).Object.AddBlock(1, 0);
        tile.Add(new MeshRenderer { Mesh = Fixtures.NewMesh() });
        // Three meshes make three stages, so the fourth hit is the one that breaks the tile.
        var dig = tile.Add(new TestDigSim
        {
            ps = tile.AddSilentEffect(),
            psDestroy = tile.AddSilentEffect(),
            meshes = [Fixtures.NewMesh(), Fixtures.NewMesh(), Fixtures.NewMesh()],
        });
        dig.psDestroy.Object.Add(new PEDestoryTimed());

        var canvas = root.AddNew(new Canvas()).Object;
        AddButton("Explode", Anchor.BottomLeft, blast.Explode);
        AddButton("Hit", Anchor.BottomRight, dig.Hit);

        // Uses the canvas from the enclosing method, which therefore has to exist before the first
        // call.
        void AddButton(string text, Vector2 corner, Action action)
        {
            var button = canvas.AddNew(UiRect.At(corner, 200, 80)).Object;
            button.Add(new Label { Text = text });
            button.Add(new Button()).Clicked += action;
        }
    }
}
