namespace NewFightBoss;

/// <summary>A hero's three attacks.</summary>
public enum Attack
{
    Standart,
    Super1,
    Super2,
}

/// <summary>What an attack sounds like as it starts and as its shot lands.</summary>
public readonly record struct AttackSounds(string? Start, string Hit);
