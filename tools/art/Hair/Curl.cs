namespace Zimo.Art.Hair;

/// <summary>The values of a layout's "style".</summary>
public enum Curl
{
    Straight = 1,
    Small = 2,
    Big = 3,
}
