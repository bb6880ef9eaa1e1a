// Darkens creases and the ground under things, judged from depth alone.
in vec2 uv;
out vec4 pixel;
uniform sampler2D surface;
uniform vec4 lens; // the projection's x and y scale, and its two depth terms

const int Samples = 8;
const float Radius = .75;

vec3 pointAt(vec2 at) {
    ivec2 texel = ivec2(clamp(at, 0.0, .9999) / pixelSize.xy);
    float depth = lens.w / (texelFetch(surface, texel, 0).r - lens.z);
    return vec3(((vec2(texel) + .5) * pixelSize.xy * 2 - 1) / lens.xy, 1) * depth;
}

void main() {
    vec3 centre = pointAt(uv - pixelSize.xy * .25), n = normalize(cross(dFdy(centre), dFdx(centre)) - vec3(0, 0, 1e-12));
    // Each pixel of a two by two block turns the samples differently; the blur that follows averages them.
    vec2 block = mod(floor(gl_FragCoord.xy), 2.0);
    float phase = (block.x * 2 + abs(block.x - block.y)) * .25;
    vec2 arm = vec2(cos(phase * 6.283), sin(phase * 6.283)), reach = lens.xy * min(Radius * .5 / centre.z, .09);
    float covered = 0;
    for (int i = 0; i < Samples; i++) {
        arm = mat2(-.737, .675, -.675, -.737) * arm;
        vec3 toward = pointAt(uv + arm * reach * (i + phase + .4) / Samples) - centre;
        float span = dot(toward, toward);
        covered += saturate(dot(toward, n) * inversesqrt(span + 1e-5) - .15) * saturate(1.2 - span / square(Radius * 1.5));
    }
    pixel = vec4(vec3(1 - min(covered * 1.7 / Samples, .55) * square(clearness(centre)) * saturate(3 - centre.z * .06)), 1);
}
