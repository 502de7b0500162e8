namespace Tavrolin.Client.Sdks;

/// <summary>The store app's page of an application, where it is reviewed.</summary>
public interface IStorePage
{
    /// <param name="link">"market://details?id=" and a package id.</param>
    void Open(string link);
}
