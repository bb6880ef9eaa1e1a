in vec2 uv;
in vec3 offset, normal;
in vec3 finish; // glow, gloss, metal
in vec4 colour;
out vec4 pixel;

uniform sampler2D surface;
uniform vec4 extraFinish; // w: rim
uniform vec4 flash;
uniform vec4 options;     // bump, dissolve, takes fog
uniform vec4 blending;    // x: is see-through, y: is additive, z: opacity, w: uses its own alpha
uniform int lampsReaching;

layout(std140) uniform Lamps {
    uvec2 lampBands[BANDS];
    vec4 lamps[3 * MAX_LAMPS]; // offset and 1 / range squared; light; scaled spot axis and its bias
};

#ifdef SHADOWED
in vec3 lightSpace;
uniform sampler2DArrayShadow shadows;

float sunReaching() {
    vec2 near = (lightSpace.xy - nearShadow.xy) * nearShadow.z, far = (lightSpace.xy - farShadow.xy) * farShadow.z;
    bool isNear = nearShadow.z > 0 && max(abs(near.x), abs(near.y)) < .49;
    vec4 at = vec4((isNear ? near : far) + .5, isNear ? 1 : 0, lightSpace.z - (isNear ? .0001 : .0004));
#if QUALITY == 3
    vec2 spread = vec2(.9, .35) / vec2(textureSize(shadows, 0).xy);
    float lit = (texture(shadows, at + vec4(spread, 0, 0)) + texture(shadows, at - vec4(spread, 0, 0))
        + texture(shadows, at + vec4(-spread.y, spread.x, 0, 0)) + texture(shadows, at + vec4(spread.y, -spread.x, 0, 0))) * .25;
#else
    float lit = texture(shadows, at);
#endif
    return mix(lit, .6, saturate(max(abs(far.x), abs(far.y)) * 20 - 9));
}
#else
float sunReaching() { return 1.0; }
#endif

#ifdef DISSOLVES
in vec3 modelPoint;

// How far this point is from being burnt away; below 0 it is gone.
float unburnt() {
    vec3 wave = sin(modelPoint * 13 + sin(modelPoint.yzx * 29) * 1.4);
    return (wave.x + wave.y + wave.z) / 6.2 + .56 - options.y * 1.1;
}
#endif

#ifdef BUMPED
// Tilts the normal by how the texture's brightness changes from pixel to pixel.
vec3 bumped(vec3 n, float height) {
    vec3 dx = dFdx(offset), dy = dFdy(offset), acrossY = cross(dy, n), acrossX = cross(n, dx);
    float area = dot(dx, acrossY);
    vec3 slope = (dFdx(height) * acrossY + dFdy(height) * acrossX) * sign(area) * options.x * .025;
    return normalize(n * (abs(area) + 1e-12) - slope);
}
#endif

float highlight(vec3 n, vec3 toLight, vec3 toEye, float roughness) {
    float alignment = max(dot(n, normalize(toLight + toEye)), 0.0);
    return min(roughness / square(alignment * alignment * (roughness - 1) + 1) * .25, 40.0);
}

// What a polished surface mirrors: dark ground, a bright band at the horizon, the sky above.
vec3 surroundings(vec3 direction, float gloss) {
    float blur = mix(1.2, 9.0, gloss * gloss);
    float above = saturate(direction.y * blur + .6);
    vec3 sky = ambientSky.rgb * (1.1 + .7 * direction.x * direction.z) + (horizon.rgb * .9 + ambientSky.rgb * .5) * square(1 - abs(direction.y));
    return mix(ambientGround.rgb * .55, sky, above);
}

vec3 lit(vec3 albedo, vec3 n, vec3 toEye, float distanceSquared) {
    float gloss = saturate(finish.y), metal = saturate(finish.z);
    float roughness = square(mix(.55, .07, gloss));
    float facingEye = saturate(dot(n, toEye)), grazing = square(square(1 - facingEye));

    float facingSun = dot(n, toSun.xyz);
    // What faces away from the sun needs no look at the shadow map.
    vec3 sun = facingSun > 0 ? sunLight.rgb * facingSun * sunReaching() : vec3(0);
    vec3 fill = vec3(1, .95, .88) * sunLight.w * (.25 + .75 * facingEye) / (1 + .07 * distanceSquared);
    // A little of the sun comes back off whatever it strikes, so that walls in the shade differ by the way they face.
    vec3 bounce = sunLight.rgb * .035 * saturate(.4 - dot(n.xz, toSun.xz) - n.y * .4);
    vec3 scattered = sun + fill + bounce + mix(ambientGround.rgb, ambientSky.rgb, n.y * .5 + .5);
#if QUALITY == 1
    // Low keeps only the broad sheen, without the sun's glint.
    vec3 mirrored = surroundings(reflect(-toEye, n), gloss) + fill * facingEye * facingEye;
#else
    vec3 mirrored = sun * highlight(n, toSun.xyz, toEye, roughness) + surroundings(reflect(-toEye, n), gloss) + fill * facingEye * facingEye;
#endif

    ivec2 band = ivec2(clamp(offset.xz / BAND_METRES + BANDS / 2, 0.0, BANDS - 1.0));
    for (uint left = lampBands[band.x].x & lampBands[band.y].y & uint(lampsReaching); left != 0u; left &= left - 1u) {
        // The lowest bit's number is the exponent of that bit as a float.
        int lamp = 3 * ((floatBitsToInt(float(left & (~left + 1u))) >> 23) - 127);
        vec4 source = lamps[lamp], spot = lamps[lamp + 2];
        vec3 toLamp = source.xyz - offset;
        float lampDistance = dot(toLamp, toLamp), reach = min(lampDistance * source.w, 1.0);
        toLamp *= inversesqrt(lampDistance + 1e-4);
        float cone = saturate(dot(toLamp, spot.xyz) + spot.w);
        vec3 light = lamps[lamp + 1].rgb * (square((1 - reach) * cone) / (1 + 5 * reach) * saturate(dot(n, toLamp) * .85 + .15));
        scattered += light;
#if QUALITY == 3
        mirrored += light * highlight(n, toLamp, toEye, roughness);
#endif
    }

    vec3 reflectance = mix(vec3(gloss * (.06 + .5 * gloss * grazing)), (albedo + .015 + grazing * .15) * (.35 + .65 * gloss), metal);
    vec3 rim = rimLight.rgb * (extraFinish.w + rimLight.w) * grazing * (albedo + .06) * (1.3 + n.y);
    return albedo * scattered * (1 - .6 * metal) + mirrored * reflectance + rim;
}

void main() {
    vec4 paint = colour;
#ifdef TEXTURED
    vec4 texel = texture(surface, uv);
    paint *= texel;
#endif
#ifndef UNLIT
    // Before any discard, after which the neighbouring pixels that bumps are measured against are undefined.
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);
#ifdef BUMPED
    n = bumped(n, texel.g);
#endif
#endif
#ifdef CLIPS
    if (paint.a < .5)
        discard;
#endif
    vec3 albedo = paint.rgb * paint.rgb;
    float distanceSquared = dot(offset, offset);
    vec3 toEye = -offset * inversesqrt(distanceSquared);

#ifdef UNLIT
    vec3 light = albedo;
#else
    vec3 light = lit(albedo, n, toEye, distanceSquared);
#endif
    light += albedo * finish.x * 5;

#ifdef DISSOLVES
    float left = unburnt();
    if (left < 0)
        discard;
    light += vec3(6, 1.3, .2) * saturate(1 - left * 16) * saturate(options.y * 50);
#endif

    light = mix(light, flash.rgb, flash.a);
    float clear = mix(1.0, clearness(offset), options.z);
    light = mix(haze(-toEye) * (1 - blending.y), light, clear);
    float alpha = mix(1.0, saturate(paint.a), blending.w) * blending.z;
    pixel = vec4(develop(light) * alpha, mix(max(bloomOf(light), ambientGround.w), alpha * (1 - blending.y), blending.x));
}
