using Underlode.Screenshots;

// Retakes the pictures of the documentation. Run it from the repository's root, or name another folder.
string folder = args is [var given] ? given : Path.Combine("docs", "screenshots");
using var studio = new Studio();
foreach (var (name, (width, height), play) in Shots.All)
{
    using var game = play();
    studio.Save(game.Runtime, Path.Combine(folder, $"{name}.png"), width, height);
    Console.WriteLine($"{name}.png");
}
