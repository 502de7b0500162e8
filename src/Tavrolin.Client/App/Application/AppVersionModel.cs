/*
 * Holds version texts and build numbers for each store; an entry may be null, so readers need a
 * fallback, as GetBuildNumber has with 0.
 */
namespace Tavrolin.Client.App.Application;

/// <summary>The "AppVersion" resource: versions and build numbers by store.</summary>
public sealed class AppVersionModel
{
    public VersionModel? Mac;
    public VersionModel? IOS;
    public VersionModel? Android;
    public VersionModel? Huawei;
}

public sealed class VersionModel
{
    public string MasterAppVersion = "";
    public int MasterBuildNumber;
    public string DevelopAppVersion = "";
    public int DevelopBuildNumber;
    public int MultiBranchBuildNumber;
    public int UserBuildNumber;
}
