namespace Bunker.Engine;

/// <summary>Keeps one callback's exception from taking the game down, unless the host asks to see it.</summary>
static class Faults
{
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception) when (!Runtime.Host.StopsOnFault)
        {
            Log.Error(exception.ToString());
        }
    }
}
