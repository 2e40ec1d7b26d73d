/*
 * Reads the service's answer to a catalogue request once, in the constructor, and sorts it into
 * three outcomes: an error, a catalogue that is already current, or a new document.
 */
using ZimoCore.ZimoCloud;

namespace ZimoCore.Library;

public sealed class LibraryResponse : Response
{
    public const string ALREADY_UP_TO_DATE = "ALREADY_UP_TO_DATE";

    /// <summary>The catalogue's document; empty when the reply has none.</summary>
    public readonly string libraryJson = "";

    public readonly bool isAlreadyUpToDate;

    public LibraryResponse(string responseText)
        : base(responseText)
    {
        // An error leaves the document empty and isAlreadyUpToDate false.
        if (resultType == ResultType.Error)
        {
            return;
        }

        isAlreadyUpToDate = message == ALREADY_UP_TO_DATE;
        if (!isAlreadyUpToDate)
        {
            libraryJson = GetStringFromJWTData("library_json", logErrorOnFailure: true) is { Length: > 0 } json ? json : Utils.Fail("libraryJson is null or empty!", "");
        }
    }
}
