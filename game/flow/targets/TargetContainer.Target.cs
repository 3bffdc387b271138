namespace Underlode.Game;

internal sealed partial class TargetContainer
{
    /// <summary>How many treasures of one kind a level asks for, and how many the player has.</summary>
    internal sealed class Target(TargetType type, GridGenerator.LevelContent levelContent, bool isCollectAll)
    {
        private readonly TargetType _targetType = type;
        private readonly GridGenerator.LevelContent _levelContent = levelContent;
        private int _count;

        /// <summary>A target that needs nothing.</summary>
        public Target(TargetType type, bool isLocked) : this(type, default, isCollectAll: false) => IsLocked = isLocked;

        public TargetType Type => _targetType;
        public bool IsCollectAll { get; set; } = isCollectAll;
        public bool IsLocked { get; }
        public int NeededCount => IsCollectAll ? _levelContent.Count : _levelContent.Needed;
        public bool IsComplete => Count >= NeededCount;

        /// <summary>Whether the field still holds some of its kind, which playing on could collect.</summary>
        public bool IsSomeLeft => Count < _levelContent.Count;

        /// <summary>Stays 0 while the target needs nothing.</summary>
        public int Count
        {
            get => _count;
            set => _count = value < 0 || NeededCount == 0 ? 0 : value;
        }
    }
}
