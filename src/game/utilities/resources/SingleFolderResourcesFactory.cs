namespace Kelto.Utilities.ResourcesLoading;

/// <summary>A factory whose names, also those to instantiate, lie in one folder.</summary>
public sealed class SingleFolderResourcesFactory(string folderName) : BaseResourcesFactory
{
    private readonly string _folderName = folderName;

    public override T? Get<T>(string name)
        where T : class => base.Get<T>(GetFullName(name));

    private string GetFullName(string name) => _folderName == "" ? name : $"{_folderName.TrimEnd('/')}/{name}";
}
