in vec2 uv;
out vec4 pixel;

uniform sampler2D surface; // tiling noise: broad in red, fine in green
uniform vec4 forward, right, up;
uniform vec4 zenith;       // w: stars
uniform vec4 cloud;        // w: cover
uniform vec4 disc;         // w: is a moon

float stars(vec3 direction) {
    vec3 point = direction * 260, cell = floor(point);
    float chance = fract(sin(dot(cell, vec3(12.99, 78.23, 37.72))) * 43758.55);
    return saturate(1 - length(point - cell - .5) * 2.4) * saturate(chance * 50 - 49) * 1.6;
}

void main() {
    vec3 direction = normalize(forward.xyz + right.xyz * (uv.x * 2 - 1) + up.xyz * (uv.y * 2 - 1));
    float height = max(direction.y, 0.0), sunward = saturate(dot(direction, toSun.xyz));
    float halo = square(square(square(sunward))), core = square(square(square(halo)));
    vec3 mist = haze(direction);
    vec3 light = mix(zenith.rgb, mist, square(square(1 - height)) * (1 - height));

    vec2 ceiling = direction.xz / (height + .22) * .17 + toSun.w * vec2(.0016, .0006);
    vec2 noise = textureLod(surface, ceiling, 0).rg;
    float density = noise.r * .8 + noise.g * .2;
    float cover = smoothstep(0.0, .14, density - .73 + cloud.w * .48);
#if QUALITY > 1
    // The side of a cloud on which it thins towards the sun is the lit one.
    vec2 beyond = textureLod(surface, ceiling + toSun.xz * .014, 0).rg;
    float lining = saturate(.25 + (density - beyond.r * .8 - beyond.g * .2) * 7);
    if (zenith.w > 0)
        light += stars(direction) * zenith.w * saturate(height * 4);
#else
    float lining = .7 - cover * .5;
#endif

    float face = smoothstep(mix(.9993, .99935, disc.w), mix(.9998, .99942, disc.w), sunward);
    light += disc.rgb * (face * mix(9.0, 1 + 9 * square(textureLod(surface, direction.xy * 2, 0).r), disc.w) + core * .45 + halo * .06);
    vec3 cloudLight = cloud.rgb * (1.35 - density * .9) + (mist * .55 + disc.rgb * (.03 + halo * .35 + core)) * lining;
    light = mix(light, cloudLight, cover * .94);
    light = mix(mist, light, smoothstep(0.0, .2, height));
    pixel = vec4(develop(light) + (grain() - .5) / 255, max(bloomOf(light), ambientGround.w));
}
