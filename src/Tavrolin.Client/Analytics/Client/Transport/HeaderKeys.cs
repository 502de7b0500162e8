/*
 * Holds header names that the marshalling and sending code must share.
 */
namespace Tavrolin.Client.Analytics.Client.Transport;

internal static class HeaderKeys
{
    public const string ContentTypeHeader = "Content-Type";
}
