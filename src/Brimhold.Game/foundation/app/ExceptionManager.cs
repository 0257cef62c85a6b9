namespace Brimhold;

/// <summary>Logs an exception and, once the backend's address is known, reports it there.</summary>
public static class ExceptionManager
{
    /// <summary>Never throws.</summary>
    public static void Log(Exception exception)
    {
        try
        {
            Logger.LogException(exception);
            if (API.Variables.HasVersionData)
                API.General.LogException(exception.Message, exception.StackTrace);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(failure);
        }
    }
}
