// Smooths jagged edges by blending along them, and lays the bloom over the picture.
in vec2 uv;
out vec4 pixel;
uniform sampler2D surface, bloom;
uniform vec4 spread;

float brightness(vec3 colour) { return dot(colour, vec3(.3, .59, .11)); }
vec3 tap(vec2 pixels) { return textureLod(surface, uv + pixels * spread.xy, 0).rgb; }

void main() {
    vec3 colour = tap(vec2(0));
    vec4 corners = vec4(brightness(tap(vec2(-.5, -.5))), brightness(tap(vec2(.5, -.5))), brightness(tap(vec2(-.5, .5))), brightness(tap(vec2(.5))));
    float low = min(min(corners.x, corners.y), min(corners.z, corners.w)), high = max(max(corners.x, corners.y), max(corners.z, corners.w));
    if (high - low > max(.035, high * .1)) {
        vec2 along = normalize(vec2(dot(corners, vec4(-1, -1, 1, 1)), dot(corners, vec4(1, -1, 1, -1))) + 1e-5);
        vec2 further = clamp(along / (min(abs(along.x), abs(along.y)) * 6 + 1e-3), -2.0, 2.0) * 1.6;
        vec3 near = (tap(along * .5) + tap(along * -.5)) * .5, wide = near * .5 + (tap(further) + tap(-further)) * .25;
        colour = brightness(wide) < low || brightness(wide) > high ? near : wide;
    }
    vec3 light = colour * colour;
    pixel = vec4(sqrt(light + textureLod(bloom, uv, 0).rgb * (1 - light) * 1.1), 1);
}
