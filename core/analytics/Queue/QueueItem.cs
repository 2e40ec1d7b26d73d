namespace ZimoCore.Analytics.Internal;

/// <summary>A queued event: the name of its file and its JSON text.</summary>
public sealed class QueueItem(string fileName, string dataString)
{
    public readonly string fileName = fileName;
    public readonly string dataString = dataString;

    /// <summary>A damaged event gives an empty dictionary, which is sent like any other, so that it leaves the queue.</summary>
    public Dictionary<string, object?> CreateObject()
    {
        object? parsed = Json.Parse(dataString);
        if (parsed is Dictionary<string, object?> record)
        {
            return record;
        }

        Utils.SystemLogError(
            dataString == "" ? $"stringData is null or empty filePath[{fileName}]"
            : parsed is null ? $"result is null! stringData[{dataString}]"
            : $"result type is wrong! stringData[{dataString}] type[{parsed.GetType().Name}]");
        return [];
    }
}
