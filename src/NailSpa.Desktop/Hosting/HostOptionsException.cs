namespace NailSpa.Desktop.Hosting;

/// <summary>A command line the host cannot follow; the message says what is wrong.</summary>
public sealed class HostOptionsException(string message) : Exception(message);
