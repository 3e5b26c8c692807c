// "light.glsl" comes before this file.
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexTint;
layout(location = 4) in vec3 vertexBones; // first, second, blend

uniform mat4 worldToClip;
uniform vec4 tiling; // scale, offset
#ifdef Skinned
uniform mat4 bones[MostBones];
#else
uniform mat4 toWorld;
#endif

out vec3 position;
out vec3 normal;
out vec2 uv;
out vec4 tint;

// Shadows and outlines draw a surface again with another program, and must meet its depths.
invariant gl_Position;

#ifdef Detailed
uniform vec4 detailTiling;
out vec2 detailUv;
#endif
#ifdef Scattered
uniform mat4 viewToWorld;
#endif
#ifdef CornerLit
// The weaker lights of an item, as "light.glsl" reads them, worked out here and spread over the triangles.
uniform vec4 cornerLights[CornerLightCount * 3];
out vec3 cornerDiffuse;
out vec3 cornerPassing;
#endif
#ifdef Projected
uniform mat4 worldToReach;
out vec4 projected;
out float gl_ClipDistance[6];
#endif

void main()
{
#ifdef Skinned
    mat4 toWorld = bones[int(vertexBones.x)] * (1.0 - vertexBones.z) + bones[int(vertexBones.y)] * vertexBones.z;
#endif
    position = (toWorld * vec4(vertexPosition, 1.0)).xyz;

    // The cofactors keep a normal upright on an unevenly scaled mesh.
    mat3 axes = mat3(toWorld);
    mat3 cofactors = mat3(cross(axes[1], axes[2]), cross(axes[2], axes[0]), cross(axes[0], axes[1]));
    normal = normalize(cofactors * vertexNormal) * (dot(axes[0], cofactors[0]) < 0.0 ? -1.0 : 1.0);
    uv = vertexUv * tiling.xy + tiling.zw;
    tint = vertexTint;
#ifdef Detailed
    detailUv = vertexUv * detailTiling.xy + detailTiling.zw;
#endif
#ifdef Scattered
    // A particle's corner: its normal holds the way from the middle, across the picture.
    position += mat3(viewToWorld) * vec3(vertexNormal.xy, 0.0);
    normal = -viewToWorld[2].xyz;
#endif
#ifdef Projected
    projected = worldToReach * vec4(position, 1.0);
    for (int axis = 0; axis < 3; axis++)
    {
        gl_ClipDistance[axis * 2] = projected.w + projected[axis];
        gl_ClipDistance[axis * 2 + 1] = projected.w - projected[axis];
    }
#endif
#ifdef CornerLit
    cornerDiffuse = vec3(0.0);
    cornerPassing = vec3(0.0);
    for (int i = 0; i < CornerLightCount * 3; i += 3)
    {
        vec3 toLight;
        float arriving = arrival(cornerLights[i], cornerLights[i + 2], false, position, toLight); // spots stay at the pixels
        cornerDiffuse += cornerLights[i + 1].rgb * (arriving * max(dot(normal, toLight), 0.0));
        cornerPassing += cornerLights[i + 1].rgb * arriving;
    }
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
}
