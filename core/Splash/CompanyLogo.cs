namespace ZimoCore;

/// <summary>The maker's name on four toy cubes.</summary>
internal static class CompanyLogo
{
    public const string Atlas = "ZimoCore/Art/SplashLogo";

    private const float CubeSize = 260;

    /// <summary>In reading order, side by side about the origin.</summary>
    public static SceneObject[] Letters(float y = 0) =>
        [.. Enumerable.Range(1, 4).Select(number => new Image($"{Atlas}/letter{number}").At($"Letter{number}", (number - 2.5f) * CubeSize, y))];
}
