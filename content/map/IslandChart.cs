namespace Underlode.Content;

/// <summary>The island of the world map, as hexagons: x to the right of the picture, z up it.</summary>
internal static class IslandChart
{
    public const float HexWidth = 1.5f;
    public const float RowPitch = 1.3f;

    public const char Beach = '.', Road = '=', Pool = '~', Highland = '^', Landmark = 'M', Tree = 'T', Boulder = 'o', Scrub = '*';

    // A hexadecimal digit is a stage, and a comma plain land. Each cell belongs to the theme of the nearest stage.
    private const string Picture =
        """
                                                * ,
                       , ,                   , ^ ^ ,         T o ,
                    * ^ ^ ,           T     o ^ M ^ T       o * T T
             T ,   , ^ M ^ T   , T * T T , T T ^ ^ ,       , T ~ o * T ,
            * ^ ^ T , ^ ^ T T , ^ ^ T T T , * * T   T , o T o * ~ , ^ ^ T
           , ^ M ^ , * , T * T ^ M ^ * = = 8 = , , ^ ^ T T , , T , ^ M ^ ,
            , ^ ^ * 2 = = , , , ^ ^ , 7 , , * = * ^ M ^ * , d = , o ^ ^ T T
             * , o = * , 3 , , T , , = , T o * 9 * ^ ^ o , = , = , , o T T T
            T , T = , T * = , , ~ , = , * , ~ , = o , * * = * , e , * , ~ ,
         * . T , , 1 , ~ , = , , ~ , 6 , , ~ ~ = , T T , c , ~ , = = f * o .
          * * 0 = = , ~ T * 4 * * * = , * * T , a = * , = , o ~ * T , , * .
         . , , , * * T T * , = = 5 = , T T . . * , = b = o o ~ o , , * .
            . o , o o . . o , o * , T * .     . o o , * T o o , , .
             . . . .     . o . . . . * .       . . * * , . . T . .
                            .     . .             .
        """;

    public static readonly Hex[] Cells =
    [
        .. from line in Picture.Split('\n').Index()
           from symbol in line.Item.Index()
           where symbol.Item != ' '
           select new Hex(symbol.Item, symbol.Index, line.Index),
    ];

    public static readonly Hex[] Stages = [.. Cells.Where(cell => cell.IsStage).OrderBy(cell => cell.Symbol)];

    /// <summary>The index of the stage that lies nearest.</summary>
    public static int StageNear(Hex cell) =>
        Stages.Index().MinBy(stage => Vector3.Distance(stage.Item.Center, cell.Center)).Index;

    /// <summary>The cells that touch some of the given ones and are none of them.</summary>
    public static Hex[] Around(Hex[] cells) =>
        [.. cells.SelectMany(cell => cell.Neighbours).ExceptBy(cells.Select(cell => cell.Center), cell => cell.Center)];

    /// <summary>One hexagon. Neighbours in a row are two columns apart.</summary>
    internal readonly record struct Hex(char Symbol, int Column, int Row)
    {
        private static readonly (int Columns, int Rows)[] Steps = [(2, 0), (1, 1), (-1, 1), (-2, 0), (-1, -1), (1, -1)];

        public Vector3 Center => new(Column * HexWidth / 2, 0, -Row * RowPitch);
        public bool IsStage => char.IsAsciiHexDigitLower(Symbol);
        public bool IsOnRoad => IsStage || Symbol == Road;

        public IEnumerable<Hex> Neighbours
        {
            get
            {
                var (column, row) = (Column, Row);
                return Steps.Select(step => new Hex(' ', column + step.Columns, row + step.Rows));
            }
        }
    }
}
