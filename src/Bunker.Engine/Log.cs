using Bunker.Engine.Hosting;

namespace Bunker.Engine;

/// <summary>The game's log. An error means a defect or a broken machine; a refused action is a warning.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Host.WriteLog(LogLevel.Error, message);
}
