namespace Zimo.Platform;

/// <summary>Lets our apps on one device choose the owner of their shared files one at a time.</summary>
public interface IOwnerElection
{
    /// <summary>Waits while another app is choosing, and keeps the others waiting until the result is disposed.</summary>
    /// <exception cref="IOException">The turn cannot be had.</exception>
    IDisposable TakeTurn();
}
