namespace Underlode.Content;

/// <summary>A fault in a level map. Lines and columns count from 1, in the form that editors can jump to.</summary>
internal sealed class LevelMapException(string file, int line, int column, string problem)
    : Exception($"{file}({line},{column}): {problem}");
