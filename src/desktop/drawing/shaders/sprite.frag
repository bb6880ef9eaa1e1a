in vec2 uv;
in vec4 colour;
in float hiding;
out vec4 pixel;
uniform sampler2D surface;

void main() {
    vec4 texel = texture(surface, uv);
    float alpha = texel.a * colour.a;
    // Added light is weighed before the curve, so that a flame is white at its heart and coloured at its fringe.
    vec3 light = colour.rgb * texel.rgb * texel.rgb * mix(alpha * alpha, 1.0, hiding);
    pixel = vec4(develop(light) * mix(1.0, alpha, hiding), alpha * hiding);
}
