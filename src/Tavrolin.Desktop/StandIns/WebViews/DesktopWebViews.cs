/*
 * Creates web views that start hidden, as children of their owner.
 */
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns.WebViews;

internal sealed class DesktopWebViews(Device device) : IWebViews
{
    public IWebView Create(Node owner) => new DesktopWebView(device).Hidden().Configure(owner.Add);
}
