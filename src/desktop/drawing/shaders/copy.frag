in vec2 uv;
out vec4 pixel;
uniform sampler2D surface;

void main() {
#ifdef REPEATS_PIXELS
    // Each pixel of the source covers a whole block of the target, so it is read as it is, without filtering.
    pixel = texelFetch(surface, ivec2(uv * vec2(textureSize(surface, 0))), 0);
#else
    pixel = texture(surface, uv);
#endif
}
