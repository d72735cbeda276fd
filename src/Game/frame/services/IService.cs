namespace NuvoKai.Services;

/// <summary>Marks what <see cref="AllServices"/> may hold.</summary>
public interface IService;
