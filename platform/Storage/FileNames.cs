namespace Zimo.Platform;

public static class FileNames
{
    /// <summary>Whether a name, with "/" between its subfolders, stays inside the folder it is joined to on every desktop system.</summary>
    public static bool StaysInside(string name) =>
        name is [not '/', ..] && !name.AsSpan().ContainsAny('\\', ':', '\0') && !name.Split('/').Any(step => step.Length > 0 && step.Trim('.', ' ').Length == 0);
}
