namespace NailSpa.Tests.Desktop;

/// <summary>Window tests share one display and run one at a time.</summary>
[CollectionDefinition(Name)]
public sealed class DesktopWindowCollection : ICollectionFixture<DesktopHostFixture>
{
    public const string Name = "desktop window";
}
