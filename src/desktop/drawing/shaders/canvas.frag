in vec2 uv;
in vec4 tint;
out vec4 pixel;
uniform sampler2D surface;
uniform int isPremultiplied;

void main() {
    vec4 texel = texture(surface, uv);
    pixel = vec4(texel.rgb * max(texel.a, float(isPremultiplied)), texel.a) * tint;
}
