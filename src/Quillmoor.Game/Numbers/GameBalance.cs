namespace Quillmoor.Game;

/// <summary>Reserved for balance figures that do not belong in <see cref="EconomySettings"/>.</summary>
public class GameBalance;
