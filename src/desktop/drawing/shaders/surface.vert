layout(location = 0) in vec3 position;
layout(location = 1) in vec3 facing;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec3 paintFinish;

#ifdef SKINNED
layout(location = 5) in uvec4 boneNumbers;
layout(location = 6) in vec4 boneWeights;
uniform mat3x4 placements[MAX_BONES];
#else
uniform mat3x4 placements[1];
#endif

invariant gl_Position;
uniform vec4 textureWindow;
out vec2 uv;

#ifdef DISSOLVES
out vec3 modelPoint;
#endif

#ifndef DEPTH_ONLY
uniform vec4 tint, extraFinish;
out vec3 offset, normal, finish;
out vec4 colour;
#ifdef SHADOWED
out vec3 lightSpace;
#endif
#endif

void main() {
#ifdef SKINNED
    mat3x4 place = placements[boneNumbers.x] * boneWeights.x + placements[boneNumbers.y] * boneWeights.y;
    if (boneWeights.z + boneWeights.w > 0)
        place += placements[boneNumbers.z] * boneWeights.z + placements[boneNumbers.w] * boneWeights.w;
#else
    mat3x4 place = placements[0];
#endif
    vec3 world = vec4(position, 1) * place;
    gl_Position = viewProjection * vec4(world, 1);
    uv = texturePoint * textureWindow.xy + textureWindow.zw;
#ifdef DISSOLVES
    modelPoint = position;
#endif
#ifndef DEPTH_ONLY
    offset = world - eye.xyz;
    normal = normalize(vec4(facing, 0) * place);
    colour = paint * tint;
    finish = paintFinish + extraFinish.xyz;
#ifdef SHADOWED
    // Looking the shadow up a little off the surface keeps it from shading itself; the coarse map needs more room.
    float texel = mix(nearShadow.w, farShadow.w, saturate(length(offset) * nearShadow.z * 2.5 - .7));
    lightSpace = (toLightSpace * vec4(world + normal * texel * 1.8, 1)).xyz;
#endif
#endif
}
