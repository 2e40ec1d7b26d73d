namespace ZimoCore;

/// <summary>Which installation of the cloud service the app belongs to.</summary>
public enum EnvType
{
    LocalHost = 0,
    Dev = 1,
    Prod = 2,
    Staging = 3,
}
