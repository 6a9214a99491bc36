namespace Bunker.Tools.Autoplay;

/// <summary>The game did something that it never should, and the run stops.</summary>
public sealed class RunFault(string message) : Exception(message);
