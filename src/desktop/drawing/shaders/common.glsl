// Prepended to every stage. The block mirrors ViewUniforms.
layout(std140) uniform View {
    mat4 viewProjection;
    mat4 toLightSpace;
    vec4 eye;           // w: exposure
    vec4 toSun;         // w: seconds
    vec4 sunLight;      // w: fill
    vec4 ambientSky;    // w: 1 / fog distance squared
    vec4 ambientGround; // w: 1 when alpha is coverage, 0 when it is bloom
    vec4 horizon;       // w: vignette
    vec4 rimLight;      // w: 1 in the studio
    vec4 nearShadow;    // xy: centre, z: 1 / width, w: texel in metres
    vec4 farShadow;
    vec4 pixelSize;
};

float square(float x) { return x * x; }
float saturate(float x) { return clamp(x, 0.0, 1.0); }

// The haze is brighter towards the sun. Fog and sky both take their colour from here, so they always meet.
vec3 haze(vec3 direction) {
    float sunward = square(square(dot(direction, toSun.xyz) * .5 + .5));
    return horizon.rgb * (.85 + .3 * sunward) + sunLight.rgb * horizon.rgb * square(sunward) * .3;
}

// The share of a point's own light that gets through the fog, which thins with height.
float clearness(vec3 offset) {
    return exp2(-1.44 * dot(offset, offset) * ambientSky.w / (1 + max(offset.y, 0.0) * .03));
}

#ifdef FRAGMENT
float grain() { return fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(.06711056, .00583715)))); }

// From linear light to the screen: vignette, filmic curve, gamma 2.
vec3 develop(vec3 light) {
    vec2 fromCentre = gl_FragCoord.xy * pixelSize.xy - .5;
    light *= eye.w * (1 - horizon.w * dot(fromCentre, fromCentre));
    return sqrt(clamp(light * (2.51 * light + .09) / (light * (2.43 * light + .69) + .2), 0.0, 1.0));
}

float bloomOf(vec3 light) { return saturate((max(light.r, max(light.g, light.b)) * eye.w - 1.3) * .3); }
#endif
