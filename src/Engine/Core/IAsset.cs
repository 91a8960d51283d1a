namespace Zentaroo.Engine.Core;

/// <summary>Shared content (meshes, materials, clips, sounds, fonts, sprites): never copied by cloning.</summary>
public interface IAsset
{
}
