using Tavrolin.Client.Framework.Views;

namespace Tavrolin.Driver;

/// <summary>The mediator of a screen that a test needs open, but never looks at.</summary>
internal sealed class EmptyScreen : SingleSceneMediator;
