/*
 * Names the entries under which framework values are stored; renaming one leaves values already
 * saved unread.
 */
namespace Tavrolin.Client.Framework.Persistence;

/// <summary>The framework's own preference keys.</summary>
public static class FrameworkPersistenceKeys
{
    public const string TOKEN = "Token";
    public const string LOG_LEVEL = "LogLevel";
    public const string ENVIRONMENT = "Environment";
}
