/*
 * Stores and returns one Base64 text per owner and game. Keep and HandBack share FileName, which
 * picks the file, and IsSound, which guards both writing and reading.
 */
using System.Buffers.Text;

namespace Zimo.Service;

/// <summary>One save for each game, which belongs to the account while a parent is signed in and otherwise to the device.</summary>
internal static class GameData
{
    public static readonly Operation Set = new("set_game_data", Keep), Get = new("get_game_data", HandBack);

    private const string DataField = "game_data", NoData = "NO_DATA";

    private static Reply Keep(Request request)
    {
        var save = new Save(request.Fields.Required<int>("game_data_version"), request.Fields.Required<string>(DataField));
        request.Files.Write(FileName(request), IsSound(save) ? save : throw Refusal.BadField(DataField));
        return new Reply();
    }

    /// <summary>
    /// A save that cannot be had is answered with the NO_DATA marker, not with a refusal.
    /// </summary>
    private static Reply HandBack(Request request) => new() { Plain = { [DataField] = request.Files.Read<Save>(FileName(request), IsSound)?.Data ?? NoData } };

    /// <summary>
    /// Empty text is valid Base64 of zero bytes, hence the second test.
    /// </summary>
    private static bool IsSound(Save save) => Base64.IsValid(save.Data, out int bytes) && bytes > 0;

    /// <summary>
    /// The words "account" and "device" keep an account and a token of equal text apart.
    /// </summary>
    private static string FileName(Request request)
    {
        string owner = request.Account is { } account ? $"account {account}" : $"device {request.Device.Token}";
        return FormattableString.Invariant($"saves/{Secret.Digest(owner)}-{request.GameId}.json");
    }

    private sealed record Save(int Version, string Data);
}
