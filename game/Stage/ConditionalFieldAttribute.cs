/// <summary>Tells an editor to show a field only while another has one of some values. The running game ignores it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalFieldAttribute(string propertyToCheck, object? compareValue = null, bool orCodition = false, object[]? compareValues = null) : Attribute
{
    public string PropertyToCheck { get; } = propertyToCheck;
    public object[]? CompareValues { get; } = compareValue is null ? compareValues : [compareValue];
    public bool OrCodition { get; } = orCodition;
}
