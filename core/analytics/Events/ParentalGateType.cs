/*
 * Names the kinds of gate; the gate events send these names, so renaming a member changes the
 * data.
 */
namespace ZimoCore.Analytics;

public enum ParentalGateType
{
    None = 0,
    Date = 1,
    Math = 2,
}
