using System.Text.Json.Serialization;

namespace Brimlock.Game;

/// <summary>Holds the mesh itself, which no file can.</summary>
public sealed class MeshFilterProxy : ComponentProxy<MeshFilter>
{
    [JsonIgnore] public Mesh? mesh;
}
