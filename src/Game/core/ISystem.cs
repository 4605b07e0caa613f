namespace Vantor.Core;

/// <summary>Marker of every service that the <see cref="DependencyManager"/> holds.</summary>
public interface ISystem
{
}
