namespace QuarvSDK.InputModule;

/// <summary>The mesh that a <see cref="QuarvMeshCursor"/> shows in one state.</summary>
public record struct MeshCursorDatum(string Name, CursorStateEnum CursorState, Mesh? CursorMesh, Vec3 LocalScale, Vec3 LocalOffset)
    : ICursorDatum;
