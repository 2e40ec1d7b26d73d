/*
 * Signals a malformed or wrongly signed token within JWTService, whose Decode catches it and
 * returns null.
 */
namespace ZimoCore;

public sealed class InvalidTokenException(string message) : Exception(message);
