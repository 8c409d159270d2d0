namespace Touchline;

/// <summary>The kind of attack that a side is playing.</summary>
public enum Attacks
{
    none,
    counterAttack,
    wingAttack,
}
